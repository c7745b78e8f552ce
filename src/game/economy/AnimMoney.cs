namespace Pelorix.Game;

/// <summary>The "+N" that flies up when a reward is granted. Its animation starts when it is shown.</summary>
public sealed class AnimMoney : Component
{
    public required UiText mText;

    private Action? act;

    public void PlayAnim(float m, Action? act)
    {
        Object.Active = false;
        mText.Set($"+{m}");
        this.act = act;
        Object.Active = true;
    }

    /// <summary>For the animation's last frame.</summary>
    public void OnDone()
    {
        act?.Invoke();
        Object.Active = false;
    }
}
