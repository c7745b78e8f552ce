namespace Pelorix.Tests;

/// <summary>The services and the whole ad layer on the stand-in SDKs, without the game's screens.</summary>
public sealed class AdsHost : HeadlessHost
{
    /// <summary>The remote configuration: texts and numbers by key. It is served at every start.</summary>
    public Dictionary<string, object> Remote { get; } = [];

    /// <summary>The mediation configuration that comes with the build.</summary>
    public string BuildDefault { get; set; } = "";

    /// <summary>Turns on the diagnostic log, and with it lets the user past the segment gates.</summary>
    public bool IsTestDevice { get; set; } = true;

    public bool AutoStartsLoads { get; set; } = true;

    public LocalServices Local => OutsideServices.Current.Local;

    public AdMarket Market => Local.AdMarket;

    public AdsControl Ads => AdsControl.instance!;

    public AdsManager Manager => AdsManager.instance!;

    public InitManager Init { get; private set; } = null!;

    public List<AnalyticsRecord> Events { get; } = [];

    /// <summary>
    /// Every load that a network was asked for, with its real time. Units that are not configured are left out.
    /// </summary>
    public List<(string Unit, double At)> Loads { get; } = [];

    /// <summary>
    /// The request rows so far, each as "api placement status step", without the fields that are "null".
    /// </summary>
    public List<string> Rows => Fields("ShowAdRequest", "ad_api", "placement", "status", "scenario_step", "error_type");

    /// <summary>
    /// Launches with a mediation configuration, whose quotes may be single, and waits until its ads have loaded.
    /// </summary>
    public AdsHost Ready(string mediation, Action<LocalServices>? prepare = null)
    {
        Remote["my_mediation"] = mediation;
        Start(prepare);
        Run(2);
        return this;
    }

    /// <summary>Launches, or relaunches, and begins the start-up sequence.</summary>
    public AdsHost Start(Action<LocalServices>? prepare = null)
    {
        var catalog = new Catalog { Scenes = { ["Loading"] = Build, ["Gara"] = () => new SceneObject("Gara") } };
        Launch(host => new Runtime(host, catalog));
        Singleton<OutsideServices>.Current = new OutsideServices();
        Events.Clear();
        Loads.Clear();
        Local.Journal.Recorded += Events.Add;
        Market.DrawsCards = false;
        Market.Requested += unit => Loads.AddRange(unit is "" ? [] : [(unit, Time.RealNow)]);
        File.WriteAllText(Local.RemoteConfig.ServedPath, Json.Write(Remote));
        prepare?.Invoke(Local);
        Open("Loading");
        Init.StartRoutine(Init.StartCall());
        return this;
    }

    public void Open(string scene)
    {
        Scenes.Load(scene);
        RunUntil(() => Scenes.CurrentName == scene);
    }

    public FullScreenAd WaitForAd()
    {
        RunUntil(() => Market.FullScreen is not null);
        return Market.FullScreen!;
    }

    /// <summary>
    /// Closes the next full-screen ad after some seconds, lets the news reach the game, and returns its unit.
    /// </summary>
    public string Watch(double seconds = 3.1)
    {
        var ad = WaitForAd();
        Run(seconds);
        ad.Close();
        Run(0.1);
        return ad.Label.UnitId;
    }

    public void LeaveAndReturn()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
    }

    public List<string> Fields(string eventName, params string[] parameters) =>
    [
        .. Events.Where(record => record.Name == eventName).Select(
            record => string.Join(' ', parameters.Select(name => record[name]).Where(value => value is not "null"))),
    ];

    public List<string> Logged(string prefix) =>
    [
        .. LogLines.Select(line => line.Text)
            .Where(text => text.StartsWith(prefix, StringComparison.Ordinal))
            .Select(text => text[prefix.Length..]),
    ];

    /// <summary>The seconds from each load to the next, to the nearest half second.</summary>
    public List<double> GapsBetweenLoads() =>
        [.. Loads.Zip(Loads.Skip(1), (a, b) => Math.Round((b.At - a.At) * 2) / 2)];

    private SceneObject Build()
    {
        var root = new SceneObject("Ads");
        var firebase = root.Add(new FirebaseManager
        {
            my_mediation = BuildDefault,
            deviceID = IsTestDevice ? new SimulatedDevice().UniqueId : "",
        });
        root.AddChild("Segment").Add(new DataSegmentUser());
        var ads = AdLayer.Build(root);
        ads.autoStartLoadingAds = AutoStartsLoads;
        Init = root.Add(new InitManager
        {
            firebaseManager = firebase,
            tiktokSDKManager = root.Add(new TikTokSDKManager()),
            adsControl = ads,
            adsManager = root.Add(new AdsManager
            {
                adsControl = ads,
                noAdPanel = Panel(),
                noInternet = Panel(),
                BlockAds = Panel(),
                breakAdsTxt = Panel().Add(new UiText()),
            }),
        });
        return root;

        SceneObject Panel() => root.AddChild(new SceneObject("Panel") { Active = false });
    }
}
