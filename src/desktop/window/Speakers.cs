using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pelorix.Desktop;

/// <summary>Plays the game's mixer as one unbroken stream. Without a sound device it does nothing.</summary>
internal sealed class Speakers : IDisposable
{
    // The sound thread's callback is given no context of its own.
    private static AudioMixer? playing;

    private readonly AudioStream? stream;

    public unsafe Speakers(AudioMixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: the game plays silently.");
            return;
        }

        playing = mixer;
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with its search for one.</summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => playing!.Mix(new Span<float>(samples, (int)count));
}
