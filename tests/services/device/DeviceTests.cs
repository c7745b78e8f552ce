/*
 * Tests what the game asks of its device: the test-device gate for diagnostics, the days since
 * first opening, the settings pages and the desktop implementation. The tests change the simulated
 * device, calendar or preferences and check the result, except the last, which puts the desktop
 * class in their place.
 */
namespace Pelorix.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly ServicesHost game = new ServicesHost().Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The ids must match in case too, and an empty remote id opens nothing. The device's own id is
    /// logged either way.
    /// </summary>
    [Theory]
    [InlineData("simulated-device", true)]
    [InlineData("SIMULATED-DEVICE", false)]
    [InlineData("", false)]
    public void OnlyTheTestDeviceSeesDiagnostics(string remoteId, bool printed)
    {
        game.Serve(("deviceID", remoteId)).Start();

        DebugManager.LogWarning("a diagnostic");

        Assert.Equal(printed, game.HasLogged("a diagnostic"));
        Assert.True(game.HasLogged("[DEVICE_ID] simulated-device"));
    }

    [Fact]
    public void TheDayChangesAtUtcMidnightAndNeverGoesBelowZero()
    {
        game.Calendar.Now = new DateTimeOffset(2030, 3, 4, 23, 59, 0, TimeSpan.Zero);
        UserFirstOpen.EnsureStamped();

        // Two minutes lead to 00:01, which already counts as day 1, and the second stamping must
        // leave the first in place.
        game.Calendar.Now += TimeSpan.FromMinutes(2);
        UserFirstOpen.EnsureStamped();
        Assert.Equal(1, UserFirstOpen.DayIndex);

        // Nine days back is eight days before the stamp, which must read as 0 and not -8.
        game.Calendar.Now -= TimeSpan.FromDays(9);
        Assert.Equal(0, UserFirstOpen.DayIndex);
    }

    /// <summary>
    /// The last stamp is the largest long: it parses, but lies beyond any date.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableStampIsDayZero(string stamp)
    {
        Prefs.SetString("user_first_open", stamp);

        Assert.Equal(0, UserFirstOpen.DayIndex);
    }

    [Theory]
    [InlineData(0, SettingsPage.Wifi)]
    [InlineData(1, SettingsPage.Wireless)]
    [InlineData(2, null)]
    public void TheSettingsOpenerFallsBackWithAWarningEachTime(int missingPages, SettingsPage? opened)
    {
        // Each page removed from the front costs one failed attempt and one warning.
        game.Local.Device.SettingsPages.RemoveRange(0, missingPages);

        DeviceSettingsOpener.OpenWifiSettings();

        Assert.Equal(opened, game.Local.Device.OpenedSettings);
        Assert.Equal(missingPages, game.TimesLogged("Failed to open "));
    }

    [Fact]
    public void TheRealDesktopAnswersWithoutFailingAndKeepsItsId()
    {
        var desktop = new DesktopDevice(game.DataFolder);
        // The device is set in the callback because Start replaces the outside services just
        // before it.
        game.Start(_ => OutsideServices.Current.Device = desktop);

        Assert.Matches("^([A-Z]{2}|none)$", game.Segment.GetCountry());
        Assert.DoesNotContain(game.LogLines, line => line.Level != LogLevel.Info);
        Assert.Equal(desktop.UniqueId, new DesktopDevice(game.DataFolder).UniqueId);

        // A stored id that can't be used must give way to 32 hex digits.
        File.WriteAllText(Path.Combine(game.DataFolder, "device-id"), "garbled");
        Assert.Matches("^[0-9a-f]{32}$", new DesktopDevice(game.DataFolder).UniqueId);
    }
}
