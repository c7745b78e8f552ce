namespace Pelorix.Game;

/// <summary>Sizes a background picture so that it covers the canvas without being distorted.</summary>
public sealed class ScalerBG : Component
{
    protected override void OnFirstFrame()
    {
        if (Object.Require<UiImage>().Picture is not { } picture)
        {
            return;
        }

        var cover = UiCanvas.Size;
        var shape = new Vector2(picture.Width, picture.Height);
        var rect = Object.Require<UiRect>();
        rect.Size = shape * MathF.Max(cover.X / shape.X, cover.Y / shape.Y);
        rect.Position = Vector2.Zero;
    }
}
