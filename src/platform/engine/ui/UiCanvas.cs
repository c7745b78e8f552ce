namespace Pelorix.Engine;

/// <summary>
/// The root of a screen. It covers the window and is never smaller than <see cref="DesignSize"/>: a wider window makes
/// it wider and a squarer one makes it taller. Y runs up. Later children lie over earlier ones. Canvases do not nest.
/// </summary>
public sealed class UiCanvas : Component
{
    private Task? baking;

    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The size of every canvas, in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>A canvas of a higher order lies over one of a lower.</summary>
    public int SortOrder { get; init; }

    internal UiPlacement Placement => UiPlacement.Filling(Screen.Size, Scale).Enter(Object);

    /// <summary>
    /// Has a worker bake the letters and all icons of this canvas, hidden ones too, so that what appears in the middle
    /// of play does not stall its frame.
    /// </summary>
    internal void BakeAhead() => baking ??= Bake(
    [
        .. Object.AllInChildren<UiIcon>().Select(icon => icon.Icon),
        .. Object.AllInChildren<UiText>().Select(text => text.Icon).OfType<VectorIcon>(),
    ]);

    protected override void OnEnable() => Ui.Current.Add(this);

    protected override void OnDisable() => Ui.Current.Remove(this);

    private static Task Bake(List<VectorIcon> icons) => Task.Run(() =>
    {
        Typeface.Bold.BakeAlphabet();
        icons.ForEach(icon => icon.BakeNow());
        Typeface.Medium.BakeAlphabet();
    });
}
