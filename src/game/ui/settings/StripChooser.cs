namespace Pelorix.Game;

/// <summary>A strip of choices behind a window, which two arrows turn round and round.</summary>
public abstract class StripChooser : Component
{
    private const float SlideSeconds = 0.3f;

    public required UiRect rectItemScroll;
    public int indexControl;

    /// <summary>The choice in force.</summary>
    protected abstract int Current { get; }

    protected abstract int LastIndex { get; }

    /// <summary>Where the strip stands while <see cref="indexControl"/> is in the window.</summary>
    protected abstract float StripX { get; }

    public void SetDefault()
    {
        indexControl = Math.Clamp(Current, 0, LastIndex);
        rectItemScroll.X = StripX;
    }

    public void ButtonLeft() => Choose(indexControl > 0 ? indexControl - 1 : LastIndex);

    public void ButtonRight() => Choose(indexControl < LastIndex ? indexControl + 1 : 0);

    protected abstract void Apply();

    protected override void OnFirstFrame() => SetDefault();

    private void Choose(int index)
    {
        indexControl = index;
        Tween.KillAll(rectItemScroll.Object);
        rectItemScroll.MoveTo(rectItemScroll.Position with { X = StripX }, SlideSeconds).InRealTime();
        Apply();
    }
}
