/*
 * Flips the first light every half second and sets the second to its opposite, so one of them is
 * lit after each flip.
 */
namespace Pelorix.Game;

/// <summary>Blinks two lights in turn while it is enabled.</summary>
public sealed class SwitchLight : Component
{
    private const float BlinkSeconds = 0.5f;

    public required SceneObject light1;
    public required SceneObject light2;

    private Routine? cor;

    protected override void OnEnable() => cor = StartRoutine(Blink());

    protected override void OnDisable()
    {
        cor?.Stop();
        // Both end dark, so the next enabling lights light1 first. Either light may already be
        // destroyed by now, hence IfAlive.
        light1.IfAlive()?.Active = false;
        light2.IfAlive()?.Active = false;
    }

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            light1.Active = !light1.Active;
            light2.Active = !light1.Active;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
