namespace Pelorix.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private const string Cache = "data_adsconfig_default";
    private const string Old = "{ DataAdGame: { TypeFA: 1 }, DataMaxID: { IdRW: 'old' } }";
    private const string New = "{ DataAdGame: { TypeFA: 3 }, DataMaxID: { IdRW: 'new' } }";

    private readonly AdsHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ParsingRepairsWhatIsNullAndSortsTheWaterfalls()
    {
        game.Ready("""
            { dataadgame: null, DATAMAXID: null,
              DataAdmobID: { DataAdmobAutoFloorFA: { ListManualID: null, IdHi: 'hi' } },
              DataAdmobWaterFallID: { ListIDAddValueRW: [{ Id: 'b', Value: 9 }, null, { Id: 'a', Value: 2 }] },
              DataAdmobNAID: { DataAdmobNAFA: { Main: null, short: { RoundCount: 3 }, Load: { ListTargetNetwork: [
                null, { Network: '' }, { Network: 'meta', MaxAdsPerNetwork: 2 }, { Network: ' other ' }] } } } }
            """);

        var config = game.Ads.Config;
        var native = config.DataAdmobNAID.DataAdmobNAFA!;
        Assert.Equal(300, config.DataAdGame.TimeRestReload);
        Assert.Equal(
            ["DataAdGame null -> dùng mặc định", "DataMaxID null -> dùng mục rỗng"],
            game.Logged("[AdsControl] Config remote: "));
        Assert.Equal(["a", "b"], config.DataAdmobWaterFallID.ListIDAddValueRW!.Select(unit => unit.Id));
        Assert.Equal("hi", game.Ads.Ids.GetIDAdmobAutoFloorFA(0));
        Assert.Equivalent(new { Layout = 1, RoundCount = 1, TimeShowClose = 5, LayoutPlan = "" }, native.Main);
        Assert.Equal(3, native.Short.RoundCount);
        Assert.Equal(("meta,other", "meta:2"), (native.Load.JoinNetworks(), native.Load.JoinTargetCaps()));
        Assert.Equal("meta", native.Load.FindTarget("META")?.Network);
    }

    [Theory]
    [InlineData("{ DataAdGame: ")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ DataAdGame: { TypeFA: null } }")]
    [InlineData("{ DataAdGame: { TimeDelayLoad: NaN } }")]
    public void AnUnusableTextNeverReplacesTheCachedConfiguration(string text)
    {
        game.Ready(Old);
        game.Ready(text);

        Assert.Equal(Old, Prefs.GetString(Cache));
        Assert.Equal(["old"], game.Loads.Select(load => load.Unit));
    }

    [Fact]
    public void ASpoiltCacheFallsBackToTheBuild()
    {
        game.BuildDefault = New;
        game.Ready(Old, local =>
        {
            Prefs.SetString(Cache, "}{");
            local.RemoteConfig.Failure = "down";
        });

        Assert.True(game.HasLogged("[AdsControl] Config cache parse lỗi -> bỏ qua: "));
        Assert.Equal(["new"], game.Loads.Select(load => load.Unit));
    }

    [Fact]
    public void AFetchThatComesBeforeTheFirstLoadReplacesTheConfiguration()
    {
        game.BuildDefault = Old;
        game.Ready(New, local => local.RemoteConfig.Delay = 1);

        Assert.Equal(["new"], game.Loads.Select(load => load.Unit));
        Assert.Equal(3, game.Ads.FA.LastFATypeFA);
    }

    [Fact]
    public void ALateFetchStartsOnlyWhatItAddsAndKeepsMaxAndTheBanner()
    {
        game.BuildDefault = "{ DataMaxID: { IdRW: 'old' }, DataAdmobID: { DataAdmobAutoFloorFA: { IdHi: 'fa' } } }";
        const string late = """
            { DataAdGame: { TypeBN: 1, TypeRW: 1 }, DataMaxID: { IdRW: 'new' },
              DataAdmobID: { IdOA: 'oa', DataAdmobAutoFloorFA: { IdHi: 'fa2' }, DataAdmobAutoFloorRW: { IdHi: 'rw' },
                             DataAdmobAutoFloorBN: { IdHi: 'bn' } } }
            """;
        game.Ready(late, local => local.RemoteConfig.Delay = 6);
        game.Run(6);

        Assert.Equal(["old", "fa", "rw", "oa"], game.Loads.Select(load => load.Unit));
        Assert.InRange(game.Loads[0].At, 4, 4.2);
        Assert.Equal((0, 1, "old"), (game.Ads.Game.TypeBN, game.Ads.Game.TypeRW, game.Ads.Config.DataMaxID.IdRW));
        Assert.Equal(late, Prefs.GetString(Cache));
    }
}
