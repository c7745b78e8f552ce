/*
 * Draws configurations, placement rules and ad unit behaviour from one Random, mixing usable
 * values with missing, negative and extreme ones. Rules and Mediation return JSON text, put
 * together from small helpers that each draw one kind of value. All draws come from the same
 * sequence, so a seeded Random repeats its results as long as the order of draws, including that
 * of the initialisers, stays the same.
 */
namespace Pelorix.Tests;

/// <summary>Makes up configurations and ad units, sensible ones and otherwise.</summary>
internal sealed class RandomConfiguration(Random random)
{
    /// <summary>
    /// Serves both as a unit id and as the wanted network in NativeFullScreen, so a targeted
    /// request has something to aim at.
    /// </summary>
    public const string Network = "meta";

    public static readonly string[] Units = [.. Enumerable.Range(0, 24).Select(number => $"unit{number}"), Network];

    /// <summary>
    /// NextDouble lies from 0 up to but not including 1, so a probability of 0 never holds and 1
    /// always does.
    /// </summary>
    public bool Chance(double probability) => random.NextDouble() < probability;

    /// <summary>
    /// Repeating a choice makes it likelier: OneOf(0, 0, 0, 1) gives 1 in a quarter of draws. At
    /// least one choice is needed, as an empty list has no index 0.
    /// </summary>
    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// A quarter of units get a load failure and 15 in 100 fail to show. Half take 0.3 seconds to
    /// load, as that value is listed twice.
    /// </summary>
    public AdUnit Behaviour() => new()
    {
        LoadFailure = Chance(0.25) ? OneOf(Enum.GetValues<AdFailure>()) : null,
        LoadSeconds = OneOf(0, 0.3f, 0.3f, 5),
        Revenue = OneOf(0, 0.002, 0.01, 0.04),
        FailsToShow = Chance(0.15),
        EventSeconds = OneOf(0, 0, 0, 0.5f, 3),
        RefreshSeconds = 10,
    };

    /// <summary>
    /// Writes an entry for each AdsPos name, some of them null. The upper bound of Next is
    /// exclusive, so TypeCustom runs from -1 to 5.
    /// </summary>
    public string Rules() => Json.Write(new StructAdsConfig
    {
        StructAds = Enum.GetNames<AdsPos>().ToDictionary(name => name, _ => Mostly(new StructInfoAds
        {
            IsShow = Chance(0.9),
            IsShort = Chance(0.2),
            TimeShow = OneOf(0, 0, -1, 5),
            TypeCustom = random.Next(-1, 6),
        })),
    });

    /// <summary>
    /// Whole sections may be null and lists empty, so readers of this text meet gaps at several
    /// depths. Mode numbers such as TypeFA from -1 to 5 are drawn without regard to which units
    /// exist.
    /// </summary>
    public string Mediation() => Json.Write(new DataAdsMediationConfig
    {
        DataAdGame = new()
        {
            IsUseAdmobWaterfall = random.Next(3),
            DetectSegmentUser = OneOf(0, 0, 0, 1),
            TypeOpenAds = random.Next(2),
            TypeFA = random.Next(-1, 6),
            TypeRW = random.Next(2),
            TypeBN = random.Next(5),
            TypeNA = random.Next(2),
            TimeDelayLoad = OneOf(-1, 0, 0.5f),
            TimeDelayReload = OneOf(0, 2),
            MaxReloadFail = OneOf(0, 1, 3),
            TimeRestReload = OneOf(-5, 10, 60),
        },
        DataMaxID = new() { IdOA = Unit(), IdFA = Unit(), IdRW = Unit(), IdBN = Unit(), IdBN2 = Unit() },
        DataAdmobID = new()
        {
            IdOA = Unit(),
            DataAdmobAutoFloorFA = Ladder(),
            DataAdmobAutoFloorRW = Ladder(),
            DataAdmobAutoFloorBN = Ladder(),
            DataAdmobAutoFloorNO = Ladder(),
            DataAdmobAutoFloorMR = Ladder(),
        },
        DataAdmobWaterFallID = new()
        {
            ValueAdd = OneOf(0, 0.5f),
            ListIDAddValueFA = Mostly(Several(Priced)),
            ListIDAddValueRW = Mostly(Several(Priced)),
            BenchmarkFA = Mostly(Priced()),
            BenchmarkRW = Mostly(Priced()),
        },
        DataAdmobNAID = new()
        {
            DataAdmobNAFA = Mostly(NativeFullScreen()),
            DataAdmobNABN = Mostly(new DataAdmobNABN { DataAdmob = Pool(), Layout = Layout(), BannerHeight = 56 }),
            DataAdmobNAIM = Mostly(new DataAdmobNAIM { DataAdmob = Pool() }),
            DataAdmobNA = Mostly(new DataAdmobNA { DataAdmob = Pool() }),
        },
    });

    /// <summary>
    /// The parts are drawn independently, so a page may want more ads than the pool can hold, or
    /// have no pool at all.
    /// </summary>
    private DataAdmobNAFA NativeFullScreen() => new()
    {
        DataAdmob = Pool(),
        Load = new()
        {
            MaxAdsPerId = random.Next(1, 5),
            ListTargetNetwork = [new() { Network = Network, RoundCount = Rounds() }],
        },
        Main = new() { Layout = Layout(), LayoutPlan = Plan(), RoundCount = Rounds(), TimeShowClose = 1 },
        Chain = new() { Layout = Layout(), NativeFirst = Chance(0.5), RoundCount = Rounds(), TimeShowClose = 1 },
        Short = new() { Layout = Layout(), RoundCount = Rounds(), TimeShowClose = OneOf(-1, 0, 1) },
        Sequence = new() { MaxAds = random.Next(4), TimeAutoNext = 1, TimeShowClose = 2 },
        Strip = new() { MinAds = random.Next(4) },
    };

    /// <summary>
    /// The lists hold up to three entries, and an entry may itself be null, as may the whole pool.
    /// </summary>
    private DataAdmob? Pool() => Mostly(new DataAdmob
    {
        ListManualID = Several(() => Mostly(Priced())),
        ListAdmobNAID = Several(() => Mostly(new AdmobNAID { IdHi = Unit(), IdMe = Unit(), IdAll = Unit() })),
        TimeReload = OneOf(0, 5),
        TimeToDestroy = OneOf(0, 20),
        ActiveSets = random.Next(3),
        MaxShowPerId = random.Next(4),
    });

    private DataAdmobAutoFloor? Ladder() => Mostly(new DataAdmobAutoFloor
    {
        ListManualID = Several(() => Mostly(Priced())),
        IdHi = Unit(),
        IdMe = Unit(),
        IdAll = Unit(),
    });

    /// <summary>
    /// Half the draws give no plan, a quarter a proper one, and a quarter a text with a blank and a
    /// letter where numbers belong.
    /// </summary>
    private string Plan() => OneOf("", "", "2,1", " ,x");

    private int Layout() => random.Next(5);

    /// <summary>
    /// int.MaxValue is there to expose arithmetic that overflows when rounds are multiplied or
    /// added up.
    /// </summary>
    private int Rounds() => OneOf(-1, 0, 1, 1, 2, int.MaxValue);

    private StructID Priced() => new() { Id = Unit(), Value = OneOf(-1, 0, 2, 15, 50) };

    /// <summary>
    /// One draw in five gives no usable id, split evenly between null, empty and a blank, so each
    /// turns up about once in 15.
    /// </summary>
    private string? Unit() => Chance(0.8) ? OneOf(Units) : OneOf(null, "", " ");

    /// <summary>
    /// Makes nought to three items. The collection expression runs the query at once, so its draws
    /// happen here and not when the list is read.
    /// </summary>
    private List<T> Several<T>(Func<T> make) => [.. Enumerable.Range(0, random.Next(4)).Select(_ => make())];

    /// <summary>
    /// Drops the value in 15 of 100 calls. The argument is built before the choice is made, so its
    /// draws are used up even when null comes back.
    /// </summary>
    private T? Mostly<T>(T value)
        where T : class => Chance(0.85) ? value : null;
}
