namespace Pelorix.Game;

/// <summary>Sizes a background picture so that it covers the canvas without being distorted.</summary>
public sealed class ScalerBG : Component
{
    private Vector2 covered;

    // Not only on the first frame, because a window can be resized.
    protected override void OnFrame()
    {
        if (covered == UiCanvas.Size || Object.Require<UiImage>().Picture is not { } picture)
        {
            return;
        }

        covered = UiCanvas.Size;
        var shape = new Vector2(picture.Width, picture.Height);
        var rect = Object.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.Size = shape * MathF.Max(covered.X / shape.X, covered.Y / shape.Y);
        rect.Position = Vector2.Zero;
    }
}
