namespace Pelorix.Outside;

/// <summary>
/// Stands in for a native ad holder: it draws a test ad in its own rectangle, and nothing until it has one.
/// </summary>
public sealed class LocalNativeAdHolder(string unitId)
    : SelfServedAd(new AdLabel("PubScale", AdKind.MenuPanel, unitId)), INativeAdHolder
{
    private SceneObject? card;
    private bool isHidden;

    public void FetchAd() => LoadSoon();

    public void HideAd() => SetHidden(true);

    public void UnHideAd() => SetHidden(false);

    protected override void OnFilled()
    {
        var size = Object.Require<UiRect>().Extent;
        card?.Destroy();
        card = new SceneObject("TestAd") { Active = !isHidden };
        InlineCard.Draw(card, Label, new AdSize((int)size.X, (int)size.Y), onClicked: () => { });
        Object.AddChild(card);
    }

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        card?.Active = !hidden;
    }
}
