namespace Pelorix.Outside;

/// <summary>
/// A placement of the in-game SDK. A test ad takes the place of the map's own poster once one has loaded.
/// </summary>
public sealed class LocalBillboard(string unitId) : SelfServedAd(new AdLabel("Gadsme", AdKind.Billboard, unitId))
{
    public required MeshRenderer ownPoster;

    /// <summary>A blank face in the shape of <see cref="PosterCard"/>, which starts disabled.</summary>
    public required MeshRenderer screen;

    private Task<Picture>? printing;

    protected override bool IsSdkStarted => Local.InGameAds.IsStarted;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (printing is { IsCompleted: true })
        {
            (screen.Picture, screen.Enabled, ownPoster.Enabled) = (printing.Result, true, false);
            printing = null;
            Local.InGameAds.Raise(InGameAdEvent.OnAdContentVisible, Label.UnitId);
        }
    }

    /// <summary>
    /// Printing takes several frames' time, so it is kept off the ride's thread where there are others.
    /// </summary>
    protected override void OnFilled()
    {
        Local.InGameAds.Raise(InGameAdEvent.OnAdContentLoaded, Label.UnitId);
        if (screen.Picture is null)
        {
            printing ??= Runtime.Current.Host.UsesThreads ? Task.Run(Print) : Task.FromResult(Print());
        }
    }

    protected override void OnFailed() => Local.InGameAds.Raise(InGameAdEvent.OnAdContentFailed, Label.UnitId);

    private Picture Print() => PosterCard.Print(Label);
}
