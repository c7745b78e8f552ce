namespace Pelorix.Game;

/// <summary>
/// A button that grows while it is held. It eases by itself: a tween for each tap of a wheelie would make garbage.
/// </summary>
public abstract class SwellingButton : Component
{
    protected const float HeldScale = 1.1f;

    private const float SwellSeconds = 0.5f;

    private float from;
    private float to;
    private float progress = 1;

    protected void EaseTo(float scale) => (from, to, progress) = (Transform.LocalScale.X, scale, 0);

    protected void JumpTo(float scale) => (Transform.LocalScale, progress) = (new Vector3(scale), 1);

    protected override void OnFrame()
    {
        if (progress < 1)
        {
            progress = Maths.MoveTowards(progress, 1, Time.Delta / SwellSeconds);
            Transform.LocalScale = new Vector3(Maths.Lerp(from, to, Ease.OutQuad.Apply(progress)));
        }
    }
}
