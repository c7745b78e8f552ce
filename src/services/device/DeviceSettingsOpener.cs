namespace Pelorix.Services;

/// <summary>Sends a player who is offline to the system's network settings.</summary>
public static class DeviceSettingsOpener
{
    /// <summary>Opens the Wi-Fi page, else the general wireless page, else only logs why not.</summary>
    public static void OpenWifiSettings()
    {
        if (!TryOpen(SettingsPage.Wifi, "Failed to open Wi-Fi settings: "))
        {
            TryOpen(SettingsPage.Wireless, "Failed to open wireless settings fallback: ");
        }
    }

    private static bool TryOpen(SettingsPage page, string warning)
    {
        try
        {
            OutsideServices.Current.Device.OpenSettings(page);
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(warning + exception.Message);
            return false;
        }
    }
}
