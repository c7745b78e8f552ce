using System.Globalization;

namespace Pelorix.Engine;

/// <summary>
/// The preference store: numbers and texts kept across launches. A value of another type reads as the default. All
/// that one frame changes reaches the disk together, soon after the frame.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Store.Find(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    /// <summary>A number that is not finite is refused, and the stored value stays.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            // By way of its shortest text, so that 0.1f is stored as 0.1.
            var text = value.ToString(CultureInfo.InvariantCulture);
            Store.Set(key, double.Parse(text, CultureInfo.InvariantCulture));
        }
    }

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>Writes now, and returns when the file is on disk.</summary>
    public static void Save() => Store.Save();
}
