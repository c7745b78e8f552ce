namespace Pelorix.Content;

/// <summary>
/// Switches a child off while any other popup of its canvas is open. The bridge draws its ads over the whole canvas, so
/// a
/// popup's dimmer cannot cover them.
/// </summary>
internal sealed class HiddenUnderPopups(SceneObject child) : Component
{
    private UiBlocker[] dimmers = [];

    protected override void OnCreate()
    {
        var blockers = Object.GetInParents<UiCanvas>()!.Object.AllInChildren<UiBlocker>();
        var ownPopup = Object.GetInParents<UiBlocker>();
        dimmers = [.. blockers.Where(blocker => blocker.Object.Tag == Popup.DimmerTag && blocker != ownPopup)];
    }

    protected override void OnLateFrame() => child.Active = !Array.Exists(dimmers, dimmer => dimmer.IsRunning);
}
