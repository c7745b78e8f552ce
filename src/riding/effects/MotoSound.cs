namespace TamvoScripts;

/// <summary>Plays the engine: its pitch climbs through each gear, screams in the air and blips for a wheelie.</summary>
public sealed class MotoSound : Component
{
    private const float WheeliePitch = 3;
    private const float PitchPerGear = 0.2f;
    private const float PitchPerSpeed = 0.05f;
    private const float AirPitch = 1.5f;
    private const float CoastingVolume = 0.5f;

    public required MotoController motoController;

    /// <summary>The pitch that is added, by the position within the gear.</summary>
    public required Curve engineRPM;

    /// <summary>How quickly pitch and volume follow, per second.</summary>
    public float EngineFlow = 1;

    /// <summary>Seconds that the wheelie's rev lasts.</summary>
    public float wheelieDuration = 0.8f;

    private AudioSource audioSource = null!;
    private float prevPitch = 1;
    private float wheelieTimer;

    public bool PlayWheelie => wheelieTimer > 0;

    public void TriggerWheelie() => wheelieTimer = wheelieDuration;

    protected override void OnFirstFrame()
    {
        audioSource = Object.Require<AudioSource>();
        audioSource.Enabled &= GaraManager.Instance is null;
    }

    protected override void OnFrame()
    {
        var revs = PlayWheelie && motoController.rawCustomAccelerationAxis == 0;
        wheelieTimer = MathF.Max(0, wheelieTimer - Time.Delta);
        if (!audioSource.Enabled)
        {
            return;
        }

        var engine = motoController.engineSettings;
        var flow = Time.Delta * EngineFlow;
        var vol = AudioControl.Instance?.volume ?? 1;
        if (revs || (motoController.rawCustomAccelerationAxis > 0 && !motoController.isAirborne))
        {
            var driven = 1 + engineRPM.Evaluate(0.1f * engine.currentGear + engine.gearRatio)
                + PitchPerSpeed * motoController.currentSpeed;
            audioSource.Pitch = Maths.Lerp(prevPitch, revs ? WheeliePitch : driven, flow);
        }
        else
        {
            var free = motoController.isAirborne ? AirPitch + engineRPM.Evaluate(1) : 1;
            audioSource.Pitch = Maths.Lerp(audioSource.Pitch, free + PitchPerGear * engine.currentGear, flow);
            vol *= CoastingVolume;
        }

        // Kept in every case: were it kept only under throttle, the revs would snap back to where they were before
        // a coast or a jump as soon as the throttle opened again.
        prevPitch = audioSource.Pitch;
        audioSource.Volume = Maths.Lerp(audioSource.Volume, vol, flow);
    }
}
