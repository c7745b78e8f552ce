/*
 * Builds tweens on Tween.To from a getter and a setter; the getter is read when the tween first
 * shows, so a move appended to a sequence starts where the one before it ended.
 */
namespace Pelorix.Engine;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) => Tween.To(
            transform.Object, () => transform.Position, position, seconds, Vector3.Lerp, v => transform.Position = v);

        public Tween LocalMoveTo(Vector3 position, float seconds) => Tween.To(
            transform.Object, () => transform.LocalPosition, position, seconds, Vector3.Lerp,
            v => transform.LocalPosition = v);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        // Vector3.Lerp does not clamp its fraction, so an ease such as OutBack takes the scale
        // past its target before settling.
        public Tween ScaleTo(Vector3 scale, float seconds) => Tween.To(
            transform.Object, () => transform.LocalScale, scale, seconds, Vector3.Lerp, v => transform.LocalScale = v);
    }
}
