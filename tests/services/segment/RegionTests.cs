/*
 * Checks what the segment code concludes about a device's country, its Vietnamese signs and its
 * VPN from the simulated platform. Each test sets properties of SimulatedDevice, mostly in the
 * lambda given to Start, and reads the answer from game.Segment. A country is named only if the
 * sources do not contradict each other; otherwise the answer is "none".
 */
namespace Pelorix.Tests;

public sealed class RegionTests : IDisposable
{
    private readonly ServicesHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// SIM and network decide if they agree, whatever the time zone says. "USA" is not a two-letter
    /// code and is passed over, which leaves the zone. The zone needs a language that fits it: "SR"
    /// fits RS, but "fr" does not fit DE.
    /// </summary>
    [Theory]
    [InlineData("vn", "VN", "DE", "de", "VN")]
    [InlineData("US", "GB", "US", "en", "none")]
    [InlineData("USA", null, "DE", "en", "DE")]
    [InlineData(null, null, "RS", "SR", "RS")]
    [InlineData(null, null, "DE", "fr", "none")]
    [InlineData(null, null, "DE", null, "none")]
    [InlineData(null, "FR", "DE", "en", "none")]
    [InlineData(null, null, "001", "en", "none")]
    public void ACountryIsNamedOnlyWhenItsSourcesAgree(
        string? sim, string? network, string zone, string? tongue, string expected)
    {
        game.Start(local =>
        {
            SimulatedDevice device = local.Device;
            (device.SimCountry, device.NetworkCountry) = (sim, network);
            (device.TimeZoneCountry, device.Language) = (zone, tongue);
            // "sr_RS_#Latn" must match RS despite its script suffix, and "fr_DEX" must not pass
            // for French in DE.
            device.AvailableLocales.AddRange(["sr_RS_#Latn", "fr_FR", "fr_DEX"]);
        });

        Assert.Equal(expected, game.Segment.GetCountry());
    }

    [Fact]
    public void TheConnectionsCountryCountsFromWhenItIsFirstKnown()
    {
        Assert.Equal("GB", game.Start().Segment.GetCountry());

        game.MaxCountryCode = "us";
        Assert.Equal("none", game.Segment.GetCountry());

        game.MaxCountryCode = "GB";
        // The first code that was known, "us", still counts, so going back to GB does not restore
        // the answer.
        Assert.Equal("none", game.Segment.GetCountry());
    }

    [Fact]
    public void AnyOneSignMakesADeviceVietnamese()
    {
        Action<SimulatedDevice>[] signs =
        [
            device => device.Language = "vi",
            device => device.TimeZoneId = " asia/ho_chi_minh ",
            device => device.LocaleCountry = "VN",
            device => device.NetworkCountry = "vn",
        ];

        // The untouched device is not Vietnamese, so each sign below has to bring about the change
        // alone.
        Assert.False(game.Start().Segment.IsVNDevice);
        Assert.All(signs, sign => Assert.True(game.Start(local => sign(local.Device)).Segment.IsVNDevice));
    }

    [Fact]
    public void AVpnSwitchedOnInTheBackgroundIsNoticedOnceOnReturning()
    {
        var changes = new List<bool>();
        game.Start().Segment.OnVPNChanged += changes.Add;
        game.Local.Device.ActiveInterfaces.Add("tun0");

        // The interface stays up through both visits, so the second return finds nothing new and
        // must not raise the event again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Runtime.SetPaused(true);
            game.Runtime.SetPaused(false);
        }

        Assert.Equal([true], changes);
    }

    [Fact]
    public void APlatformThatFailsGivesNeutralAnswers()
    {
        game.Start(local => local.Device.Failure = "denied");

        // A failing platform must not hold up the install either: it is still resolved.
        Assert.True(game.Segment is { IsUsingVPN: false, IsVNDevice: false, IsResolved: true });
        Assert.Equal("none", game.Segment.GetCountry());
        Assert.True(game.HasLogged("[DataSegmentUser] DetectVPN failed: denied"));
    }
}
