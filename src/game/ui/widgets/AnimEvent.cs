namespace Pelorix.Game;

/// <summary>Passes the cues of an animation on to whatever the screen has bound to them.</summary>
public sealed class AnimEvent : Component
{
    public Action? act;
    public Action? act2;
    public Action? act3;

    public void Call() => act?.Invoke();

    public void Call2() => act2?.Invoke();

    public void Call3() => act3?.Invoke();
}
