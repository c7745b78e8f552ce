namespace TamvoScripts;

// TODO: unfinished
public sealed partial class MotoInstance : Component
{
    public AudioSource? bikeAudio;

    public static MotoInstance? instance => Singleton<MotoInstance>.Current;
}
