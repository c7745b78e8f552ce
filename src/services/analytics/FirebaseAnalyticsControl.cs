namespace Pelorix.Services;

/// <summary>The game's own analytics events. One that comes before the services are ready is dropped.</summary>
public sealed class FirebaseAnalyticsControl : Component
{
    /// <summary>The preference whose presence says that the game has been played on this install.</summary>
    public const string FIRST_PLAY = "FIRST_PLAY";

    /// <summary>Real seconds from one play-time event to the next, in the order of <see cref="TE_status"/>.</summary>
    private static readonly float[] PlayTimeWaits = [10f, 10f, 10f, 15f, 15f, 30f, 30f, 60f, 120f, 300f];

    public static FirebaseAnalyticsControl? Instance => Singleton<FirebaseAnalyticsControl>.Current;

    public void LogEventByName(string name) => Count(name, name);

    public void LogEventMode(mode started) => LogEventByName($"{started}");

    public void LogEventTut(Tutorials step) => LogEventByName($"{step}");

    public void LogEventTime(TE_status time) => Count(nameof(FireBaseEventName.TE_status), $"{time}");

    public void LogEventCharacter(int id)
    {
        var name = $"model_{id}_unlock";
        if (Count(name, $"character_0{id}"))
        {
            Log.Info(name);
        }
    }

    public void LogEventBike(int id) => Count($"bike_{id + 1}_unlock", $"bike_0{id + 1}");

    public void LogEventStunt(int id) => LogEventByName($"stunt_0{id}");

    public void LogEventCamera(camType type) => Count("Camera_type", $"{type}");

    public void LogEventRate(rateTrack rate) => Count("Rate", $"{rate}");

    public void LogEventLanguage(language chosen) => LogEventByName($"{chosen}");

    public void LogEventParkour(parkour_event action, int level) =>
        Send($"parkour_{action}", new EventParameter("level", level));

    public void LogEventAds(adType ads, AdsPos pos, bool stat) => Send(
        nameof(FireBaseEventName.ads_status),
        new("ads_pos", pos),
        new("ads_stat", stat),
        new("ads_type", ads),
        new("internets", NetworkCheck.IsConnectedToInternet() ? "true" : "false"));

    public void LogEventNoInternet(bool isConnected) =>
        Send("internet", new EventParameter("isConnected", isConnected));

    /// <summary>Measures the first ten minutes of play, once per install.</summary>
    public void LogTimePlay()
    {
        if (!Prefs.HasKey(FIRST_PLAY))
        {
            StartRoutine(MeasurePlayTime());
            Prefs.SetInt(FIRST_PLAY, 1);
        }
    }

    protected override void OnCreate()
    {
        Singleton<FirebaseAnalyticsControl>.Current = this;
        Object.KeepAcrossScenes();
    }

    private static bool Count(string name, string parameter) => Send(name, new EventParameter(parameter, 1));

    /// <summary>Whether the analytics service has started, without which every event is dropped.</summary>
    public static bool IsReady() => FirebaseManager.instance is { isFirebaseReady: true };

    private static bool Send(string name, params EventParameter[] parameters)
    {
        if (!IsReady())
        {
            Log.Warning("[FirebaseAnalyticsControl] Firebase chưa init, bỏ qua LogEvent.");
            return false;
        }

        return FirebaseManager.SendAlways(name, parameters);
    }

    private IEnumerable<Wait> MeasurePlayTime()
    {
        foreach (TE_status mark in Enum.GetValues<TE_status>())
        {
            yield return Wait.RealSeconds(PlayTimeWaits[(int)mark]);
            LogEventTime(mark);
        }
    }
}
