namespace Pelorix.Tests;

/// <summary>A game that holds nothing but the services, and remembers what its analytics were told.</summary>
internal sealed class ServicesHost : HeadlessHost, IAdLayer
{
    public ServicesHost() => FrameSeconds = 0.05;

    public LocalServices Local => OutsideServices.Current.Local;

    public FirebaseManager Firebase => FirebaseManager.instance!;

    public DataSegmentUser Segment => DataSegmentUser.instance!;

    /// <summary>What this launch has sent, to every outlet.</summary>
    public List<AnalyticsRecord> Sent { get; } = [];

    /// <summary>The start-up callbacks that have run in this launch.</summary>
    public List<string> Callbacks { get; } = [];

    public int LastFATypeFA => 3;

    public string LastFAStep => "floor";

    public int TypeRW => 1;

    public int TypeBN => 2;

    public float ValueImpressionAds { get; set; } = 1f;

    public float ValueSuperImpressionAds { get; set; }

    public string? MaxCountryCode { get; set; }

    /// <summary>An event on one line, with texts quoted and floating-point numbers marked with a d.</summary>
    public static string Describe(AnalyticsRecord record) => string.Join(
        ' ',
        record.Parameters
            .Select(parameter => parameter.Value switch
            {
                string text => $"{parameter.Name}='{text}'",
                double number => $"{parameter.Name}={Math.Round(number, 9)}d",
                _ => $"{parameter.Name}={parameter.Value}",
            })
            .Prepend(record.Name));

    /// <summary>Sets what the next fetch finds.</summary>
    public ServicesHost Serve(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), json);
        return this;
    }

    public ServicesHost Serve(params (string Key, object Value)[] keys) =>
        Serve(Json.Write(keys.ToDictionary(each => each.Key, each => each.Value)));

    /// <summary>Launches or relaunches, starts the services and runs half a second.</summary>
    public ServicesHost Start(Action<LocalServices>? prepare = null)
    {
        LaunchEmpty();
        Singleton<OutsideServices>.Current = new OutsideServices();
        Sent.Clear();
        Callbacks.Clear();
        Local.Journal.Recorded += Sent.Add;
        prepare?.Invoke(Local);

        Spawn(new FirebaseManager { adLayer = this });
        Spawn(new DebugManager());
        Spawn(new FirebaseAnalyticsControl());
        Spawn(new TikTokSDKManager());
        Spawn(new DataSegmentUser());
        Firebase.Init(() => Callbacks.Add("ready"), () => Callbacks.Add("fetched"), () => Callbacks.Add("retried"));
        Run(0.5);
        return this;
    }

    public T Spawn<T>(T component)
        where T : Component => Scenes.Spawn(new SceneObject(typeof(T).Name)).Add(component);

    /// <summary>Opens the debug gate.</summary>
    public void BecomeTestDevice() => Firebase.deviceID = Local.Device.UniqueId;

    public string[] Events(string name) => [.. Sent.Where(record => record.Name == name).Select(Describe)];

    public string[] SentBy(Action action)
    {
        var before = Sent.Count;
        action();
        return [.. Sent.Skip(before).Select(Describe)];
    }

    public int TimesLogged(string text) => LogLines.Count(line => line.Text.Contains(text, StringComparison.Ordinal));
}
