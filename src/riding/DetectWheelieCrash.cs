namespace TamvoScripts;

/// <summary>A trigger around the rider, who comes off when anything solid enters it.</summary>
public sealed class DetectWheelieCrash : Component, ITriggerEnter
{
    public MotoStatus? status;

    public void OnTriggerEnter(Collider other)
    {
        if (status is { isChecking: true } && !Tags.IsHarmless(other.Object))
        {
            status.Crash();
            Log.Info(status.Object.Name);
        }
    }

    protected override void OnFirstFrame()
    {
        if (status is null)
        {
            Log.Error("null_Status");
        }
    }
}
