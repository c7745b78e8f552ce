namespace Pelorix.Outside;

/// <summary>What the machine says about itself. A fact that it does not have is null; the methods may throw.</summary>
public interface IDevice
{
    /// <summary>The same at every launch of one install.</summary>
    string UniqueId { get; }

    /// <summary>Whether there is a network of any kind. Cheap enough to ask often.</summary>
    bool IsOnline { get; }

    /// <summary>The names of the network interfaces that are up.</summary>
    IEnumerable<string> GetActiveInterfaces();

    string? GetSimCountry();

    /// <summary>The country of the mobile network in use.</summary>
    string? GetNetworkCountry();

    /// <summary>The local time zone, such as "Europe/Lisbon".</summary>
    string? GetTimeZoneId();

    /// <summary>The country that the local time zone lies in.</summary>
    string? GetTimeZoneCountry();

    /// <summary>The user's language as an ISO code, such as "pt".</summary>
    string? GetLanguage();

    /// <summary>The country of the user's locale.</summary>
    string? GetLocaleCountry();

    /// <summary>Every locale that the machine knows, such as "pt_BR".</summary>
    IEnumerable<string> GetAvailableLocales();

    /// <summary>Opens a page of the system's settings, and throws when it cannot.</summary>
    void OpenSettings(SettingsPage page);
}

/// <summary>The pages of the system's settings that the game can send a player to.</summary>
public enum SettingsPage
{
    Wifi,
    Wireless,
}
