namespace Pelorix.Ads;

/// <summary>The settings of one country: its start-up waits in seconds, its onboarding and its own rule sets.</summary>
public sealed class SegmentSriptConfig
{
    /// <summary>The five start-up waits and <see cref="SegmentAds"/> apply only when this is set.</summary>
    public bool isSegmentEnable;

    /// <summary>The wait for the first app-open ad, before and after the tutorial is done.</summary>
    public float timeWaitOAFirst, timeWaitOASec;

    /// <summary>The wait for the first native ads, before and after the tutorial is done.</summary>
    public float timeWaitLoadNAF, timeWaitLoadNAFS;

    /// <summary>The wait for a second native ad, ahead of the age gate.</summary>
    public float timeWaitLoadNAS;

    /// <summary>The wait for native ads ahead of the tips page.</summary>
    public float timeWaitNATips;

    /// <summary>Whether to wait for a native full-screen ad, and for a native slot ad.</summary>
    public bool isWaitLoadNAFA, isWaitLoadNA;

    public bool isShowClaimFirstBike = true;

    /// <summary>Whether the tips page shows on the first loading, and on later ones.</summary>
    public bool isShowTipsFirst = true, isShowTipsSec = true;

    /// <summary>1 shows the age gate; a negative value leaves it to the remote switch.</summary>
    public int isShowAge = 1;

    /// <summary>Hides a ride's reward triggers until the player has died once and finished the tutorial.</summary>
    public bool isHideRWStart = true;

    /// <summary>Keyed like <see cref="SessionAdsConfig.SessionAds"/>.</summary>
    public Dictionary<string, StructAdsConfig?>? SegmentAds { get; set; } = [];
}
