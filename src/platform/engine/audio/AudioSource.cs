namespace Pelorix.Engine;

/// <summary>Plays a clip of its own and any number of one-shot clips. It is silent while it is disabled.</summary>
public sealed class AudioSource : Component
{
    private const float HighestPitch = 8f;

    private bool isGameStopped;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>For a sound of the game's world: it falls silent while the time scale is 0.</summary>
    public bool PausesWithGame { get; init; }

    public float Volume { get; set => field = float.IsFinite(value) ? Maths.Clamp01(value) : field; } = 1f;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0f, HighestPitch) : field;
    } = 1f;

    /// <summary>Whether its own clip was started and has not been stopped.</summary>
    public bool IsPlaying { get; private set; }

    // Not IsRunning: a neighbour's creation callback may play it before its own enable callback has run.
    private bool CanPlay => Enabled && Object.IsLive;

    internal float Gain => isGameStopped ? 0f : Volume;

    /// <summary>Plays its own clip from the start.</summary>
    public void Play()
    {
        if (CanPlay && Clip is not null)
        {
            Stop();
            IsPlaying = true;
            Runtime.Current.Mixer.Start(this, Clip, 1f, Loop);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        Runtime.Current.Mixer.Stop(this);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (CanPlay)
        {
            Runtime.Current.Mixer.Start(this, clip, volumeScale, loops: false);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateFrame() => isGameStopped = PausesWithGame && Time.Scale == 0f;

    protected override void OnDisable() => Stop();
}
