using System.Runtime.InteropServices;

namespace Pelorix.Outside;

/// <summary>The user's locale, asked of the system itself: the game knows only the invariant culture.</summary>
internal static class DesktopLocale
{
    private const string Definitions = "/usr/share/i18n/locales";
    private const int LongestWindowsName = 85;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The language of "pt_BR.UTF-8" or of "pt-BR". The locales "C" and "POSIX" have none.</summary>
    public static string? Language => Parts() is [{ Length: 2 or 3 } language, ..] ? language : null;

    public static string? Country => Parts().Skip(1).FirstOrDefault(part => part.Length == 2);

    /// <summary>The user's own locale, and those that the system has definitions for.</summary>
    public static IEnumerable<string> Available()
    {
        var files = Directory.Exists(Definitions) ? Directory.GetFiles(Definitions) : [];
        return files.Select(file => Path.GetFileName(file)).Prepend($"{Language}_{Country}");
    }

    private static string[] Parts() => Name().Split('.', '@')[0].Split('_', '-');

    private static string Name()
    {
        if (OperatingSystem.IsWindows())
        {
            var name = new char[LongestWindowsName];
            return new string(name, 0, GetUserDefaultLocaleName(name, name.Length)).TrimEnd('\0');
        }

        return Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name?.Length > 0) ?? "";
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
