namespace KolvuSDK;

/// <summary>
/// A timer in real time, whose length is read whenever it is armed. A length of 0 or less means never.
/// </summary>
internal sealed class RealTimer(Component owner, Func<float> seconds, Action onExpiry)
{
    private Routine? running;

    public void Arm()
    {
        Stop();
        running = seconds() is > 0 and var length ? owner.StartRoutine(Run(length)) : null;
    }

    public void Stop() => running?.Stop();

    private IEnumerable<Wait> Run(float length)
    {
        yield return Wait.RealSeconds(length);
        running = null;
        onExpiry();
    }
}
