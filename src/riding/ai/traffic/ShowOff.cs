namespace Krelvo;

/// <summary>Feeds a bike, and lifts its front wheel every few seconds on a straight.</summary>
public abstract class ShowOff : Component
{
    /// <summary>Steering of less than this counts as straight. A moving bike's is never quite 0.</summary>
    private const float Straight = 0.02f;

    // The pause between wheelies, and the length of one, in seconds.
    public float minDelay = 2;
    public float maxDelay = 5;
    public float wheelieDuration = 1;

    public bool isWheelieActive;
    public double nextWheelieTime;
    public double wheelieEndTime;

    public float AccelerationInput { get; protected set; }

    public float SteerInput { get; protected set; }

    public bool WheelieInput { get; protected set; }

    protected void PutOffWheelie()
    {
        isWheelieActive = false;
        nextWheelieTime = Time.Now + Rng.Range(minDelay, maxDelay);
    }

    protected void WheelieNowAndThen()
    {
        if (!isWheelieActive && Time.Now >= nextWheelieTime && MathF.Abs(SteerInput) < Straight)
        {
            isWheelieActive = true;
            wheelieEndTime = Time.Now + wheelieDuration;
        }

        if (isWheelieActive && Time.Now >= wheelieEndTime)
        {
            PutOffWheelie();
        }

        WheelieInput = isWheelieActive;
    }
}
