/*
 * Opens network settings by trying the current platform's commands in order until one starts. Each
 * command is a row with the program first and its arguments after it, and a program that cannot be
 * started passes the turn to the next row.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Pelorix.Outside;

/// <summary>The known ways to open a desktop's network settings.</summary>
internal static class DesktopSettings
{
    public static void Open(SettingsPage page)
    {
        foreach (var command in Commands(page == SettingsPage.Wifi))
        {
            try
            {
                // Only the start counts; nobody waits for the program. Dispose releases the handle
                // and leaves the program running.
                Process.Start(command[0], command[1..]).Dispose();
                return;
            }
            catch (Win32Exception)
            {
                // Not installed: this is another desktop.
            }
        }

        throw new NotSupportedException("no known settings program is installed");
    }

    private static string[][] Commands(bool wifi)
    {
        if (OperatingSystem.IsWindows())
        {
            return [["explorer.exe", wifi ? "ms-settings:network-wifi" : "ms-settings:network"]];
        }

        if (OperatingSystem.IsMacOS())
        {
            var pane = wifi ? "wifi-settings-extension" : "preference.network";
            return [["open", $"x-apple.systempreferences:com.apple.{pane}"]];
        }

        return wifi
            ? [["gnome-control-center", "wifi"], ["systemsettings", "kcm_networkmanagement"]]
            : [["nm-connection-editor"]];
    }
}
