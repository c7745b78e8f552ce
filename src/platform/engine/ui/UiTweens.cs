/*
 * Builds tweens that read a property through one delegate and write it back through another, each
 * tied to the object whose component it changes.
 */
namespace Pelorix.Engine;

/// <summary>Tweens of the interface's parts, owned by their objects.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this UiGraphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Object, () => graphic.Alpha, alpha, seconds, float.Lerp, value => graphic.Alpha = value);

    public static Tween MoveTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.To(rect.Object, () => rect.Position, position, seconds, Vector2.Lerp, value => rect.Position = value);
}
