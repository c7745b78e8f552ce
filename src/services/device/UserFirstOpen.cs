using System.Globalization;

namespace Pelorix.Services;

/// <summary>Remembers the moment of the first launch.</summary>
public static class UserFirstOpen
{
    public const string PrefFirstOpen = "user_first_open";

    /// <summary>The UTC midnights that have passed since the first launch; 0 when that cannot be told.</summary>
    public static int DayIndex
    {
        get
        {
            var readable = long.TryParse(Prefs.GetString(PrefFirstOpen), CultureInfo.InvariantCulture, out var ticks)
                && ticks > 0
                && ticks <= DateTime.MaxValue.Ticks;
            return readable ? Math.Max(0, (Time.UtcNow.Date - new DateTime(ticks, DateTimeKind.Utc).Date).Days) : 0;
        }
    }

    public static void EnsureStamped()
    {
        if (!Prefs.HasKey(PrefFirstOpen))
        {
            Prefs.SetString(PrefFirstOpen, Time.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
            Prefs.Save();
        }
    }
}
