namespace KolvuSDK;

/// <summary>
/// A place for a native ad on one of the game's panels. The panel holds a template of the ad that is never seen: the
/// bridge draws the ad after it, and is told whenever it moves.
/// </summary>
public abstract class NativePlacement(string adPositon, LayoutExporter layoutExporter) : Component
{
    private PixelRect? lastRect;

    /// <summary>The placement's name in the analytics.</summary>
    public string AdPositon => adPositon;

    private protected LayoutExporter Exporter => layoutExporter;

    protected override void OnCreate() => layoutExporter.Object.Active = false;

    private protected void ForgetRect() => lastRect = null;

    /// <summary>Whether the template is somewhere else than when this was last asked.</summary>
    private protected bool HasMoved(out PixelRect rect)
    {
        if (!layoutExporter.TryGetContainerRect(out rect) || rect == lastRect)
        {
            return false;
        }

        lastRect = rect;
        return true;
    }
}
