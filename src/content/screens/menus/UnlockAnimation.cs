/*
 * Plays the unlocking of a padlock from a single clock, seconds, which OnEnable rewinds and
 * OnFrame advances. The rattle, spring and fade are worked out afresh from that clock in each
 * frame, so enabling the component again replays it from the start. Bind supplies the two
 * callbacks and should come before the first run.
 */
namespace Pelorix.Content;

/// <summary>
/// While enabled, in real time: a padlock rattles, springs open in a flash, and melts away with its cover.
/// </summary>
internal sealed class UnlockAnimation(UiImage cover, UiIcon padlock, UiImage flash) : Component
{
    private const float RattleFrom = 0.35f;
    private const float OpenAt = 0.95f;
    private const float MeltFrom = 1.35f;
    private const float EndAt = 1.7f;

    private Action? opened;
    private Action? ended;
    private float seconds;

    public void Bind(Action onOpened, Action onEnded) => (opened, ended) = (onOpened, onEnded);

    protected override void OnEnable() => seconds = 0;

    protected override void OnFrame()
    {
        // Comparing the clock before and after the step makes opened fire once per run, even if a
        // long frame jumps well past OpenAt.
        var wasShut = seconds < OpenAt;
        seconds += Time.RealDelta;
        var isOpen = seconds >= OpenAt;
        var rattle = isOpen ? 0 : Maths.InverseLerp(RattleFrom, OpenAt, seconds);
        var spring = Ease.OutBack.Apply(Maths.InverseLerp(OpenAt, MeltFrom, seconds));
        var left = 1 - Maths.InverseLerp(MeltFrom, EndAt, seconds);

        padlock.Icon = isOpen ? Icons.Unlocked : Icons.Lock;
        padlock.Color = isOpen ? Theme.Gold : Color.White;
        padlock.Transform.LocalRotation = Quaternion.Euler(0, 0, 16 * rattle * MathF.Sin(seconds * 45));
        padlock.Transform.LocalScale = flash.Transform.LocalScale = new Vector3(1 + 0.7f * spring);
        cover.Alpha = padlock.Alpha = left;
        flash.Alpha = 0.7f * spring * left;
        if (wasShut && isOpen)
        {
            opened?.Invoke();
        }

        // This holds in each later frame too, so the ended callback has to disable the component
        // to stop the calls.
        if (seconds >= EndAt)
        {
            ended?.Invoke();
        }
    }
}
