namespace Pelorix.Outside;

/// <summary>
/// The stand-in MAX banners. A left and a right one meet at the bottom centre, in the strip that the game's screens
/// keep free, since the corners belong to the riding controls.
/// </summary>
internal sealed class LocalMaxBanners(AdMarket market) : LocalMaxAds(market, AdKind.Banner, "BANNER"), IMaxBanners
{
    private static readonly AdSize Whole = new(468, 56);
    private static readonly AdSize Half = new(234, 56);

    private readonly Dictionary<string, InlineAd> banners = [];

    public void CreateBanner(string unitId, MaxBannerPosition position) => banners.TryAdd(unitId, new InlineAd
    {
        Market = Market,
        Label = LabelOf(unitId),
        Size = position == MaxBannerPosition.BottomCenter ? Whole : Half,
        Anchor = new(0.5f, 0),
        Pivot = position switch
        {
            MaxBannerPosition.BottomLeft => new(1, 0),
            MaxBannerPosition.BottomRight => new(0, 0),
            _ => new(0.5f, 0),
        },
        OnImpression = () => RaisePaid(unitId),
        OnClicked = () => RaiseClicked(unitId),
    });

    /// <summary>Test banners have one size, whatever they are asked for.</summary>
    public void SetBannerExtraParameter(string unitId, string key, string value)
    {
    }

    public void LoadBanner(string unitId) =>
        banners.GetValueOrDefault(unitId)?.KeepLoading(failure => RaiseLoad(unitId, failure), retriesFirstLoad: true);

    public void ShowBanner(string unitId) => banners.GetValueOrDefault(unitId)?.SetShown(true);

    public void HideBanner(string unitId) => banners.GetValueOrDefault(unitId)?.SetShown(false);

    public float GetBannerHeight(string unitId) =>
        banners.GetValueOrDefault(unitId) is { IsFilled: true } ? Whole.Height : 0;

    public float GetAdaptiveBannerHeight(float width) => Whole.Height;

    public bool IsTablet() => false;
}
