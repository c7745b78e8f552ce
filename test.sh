#!/usr/bin/env bash
# Installs what the tests lack, checks the formatting, publishes, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

as_root=()
[ "$(id -u)" = 0 ] || as_root=(sudo)
apt_install() {
  [ -n "${updated:-}" ] || "${as_root[@]}" apt-get update -qq
  updated=1
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@"
}

if ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  apt_install xvfb xauth xdotool libgl1 libgl1-mesa-dri
fi

# The game is tested under a Turkish locale, whose decimal comma and dotless i must change nothing.
has_turkish() { locale -a 2>/dev/null | grep -qiE '^tr_TR\.utf-?8$'; }
if ! has_turkish && ! { apt_install locales && "${as_root[@]}" localedef -i tr_TR -c -f UTF-8 tr_TR.UTF-8; }; then
  echo "Without the tr_TR.UTF-8 locale the tests cannot show that a Turkish desktop changes nothing." >&2
fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
if LC_ALL=C.UTF-8 grep -rnE --include='*.cs' '^.{121,}$' src tests tools; then
  echo "The lines above are longer than 120 columns." >&2
  exit 1
fi

# The tests of the executable start the self-contained build, which is the one that players get.
published="$PWD/artifacts/publish/linux"
dotnet publish src/desktop -c Release -r linux-x64 --self-contained --nologo -o "$published"
export PELORIX_PUBLISHED="$published/pelorix"
dotnet build -c Release --nologo

report=$(mktemp)
trap 'rm -f "$report"' EXIT
status=0
dotnet test -c Release --no-build --nologo | tee "$report" || status=$?
awk -F'[:,] *' '/^(Passed|Failed)!/ { failed += $2; passed += $4 }
  END { print passed + 0 " passed, " failed + 0 " failed" }' "$report"
exit "$status"
