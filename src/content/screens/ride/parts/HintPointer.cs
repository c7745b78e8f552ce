namespace Pelorix.Content;

/// <summary>Lays its rectangle over whichever of some controls is shown, and hides while none is.</summary>
internal sealed class HintPointer(params SceneObject[] controls) : Component
{
    protected override void OnLateFrame()
    {
        var shown = Array.Find(controls, static control => control.IsLive);
        Object.Require<UiGroup>().Alpha = shown is null ? 0 : 1;
        if (shown is not null)
        {
            var area = shown.Require<UiRect>().ScreenArea;
            var rect = Object.Require<UiRect>();
            rect.Position = (area.Centre - Screen.Size / 2) / UiCanvas.Scale;
            rect.Size = area.Size / UiCanvas.Scale;
        }
    }
}
