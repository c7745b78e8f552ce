namespace Pelorix.Outside;

/// <summary>A machine whose facts are set by hand, so that a run without a window is the same everywhere.</summary>
public sealed class SimulatedDevice : IDevice
{
    public string UniqueId { get; set; } = "simulated-device";

    public bool IsOnline { get; set; } = true;

    public List<string> ActiveInterfaces { get; } = ["lo", "wlan0"];

    public string? SimCountry { get; set; }

    public string? NetworkCountry { get; set; }

    public string? TimeZoneId { get; set; } = "Europe/London";

    public string? TimeZoneCountry { get; set; } = "GB";

    public string? Language { get; set; } = "en";

    public string? LocaleCountry { get; set; } = "GB";

    public List<string> AvailableLocales { get; } = ["en_GB"];

    /// <summary>The settings pages that this machine has.</summary>
    public List<SettingsPage> SettingsPages { get; } = [SettingsPage.Wifi, SettingsPage.Wireless];

    public SettingsPage? OpenedSettings { get; private set; }

    /// <summary>While set, every question that may throw does, with this message.</summary>
    public string? Failure { get; set; }

    public IEnumerable<string> GetActiveInterfaces() => Tell(ActiveInterfaces);

    public string? GetSimCountry() => Tell(SimCountry);

    public string? GetNetworkCountry() => Tell(NetworkCountry);

    public string? GetTimeZoneId() => Tell(TimeZoneId);

    public string? GetTimeZoneCountry() => Tell(TimeZoneCountry);

    public string? GetLanguage() => Tell(Language);

    public string? GetLocaleCountry() => Tell(LocaleCountry);

    public IEnumerable<string> GetAvailableLocales() => Tell(AvailableLocales);

    public void OpenSettings(SettingsPage page) =>
        OpenedSettings = SettingsPages.Contains(page) ? page : throw new NotSupportedException($"no {page} page");

    private T Tell<T>(T fact) => Failure is null ? fact : throw new InvalidOperationException(Failure);
}
