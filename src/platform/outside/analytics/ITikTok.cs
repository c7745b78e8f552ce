namespace Pelorix.Outside;

/// <summary>TikTok's app events.</summary>
public interface ITikTok
{
    /// <summary>Starts the SDK. The answer may come on any thread.</summary>
    void Initialize(TikTokApp ios, TikTokApp android, Action<TikTokStart> done);

    void TrackAdRevenue(EventParameter[] properties);
}

/// <summary>How TikTok knows the app on one platform. Not a record, so that printing it shows no secret.</summary>
public sealed class TikTokApp(string accessToken, string appId, string tikTokAppId)
{
    public string AccessToken { get; } = accessToken;

    public string AppId { get; } = appId;

    public string TikTokAppId { get; } = tikTokAppId;
}

/// <summary>How the SDK's start went.</summary>
public readonly record struct TikTokStart(bool Success, int Code, string Message);
