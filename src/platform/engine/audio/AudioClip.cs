namespace Pelorix.Engine;

/// <summary>Mono sound at the mixer's rate, synthesised on a worker when it is first wanted.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> synthesis = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>The samples, −1..1; waits for them to be made.</summary>
    public ReadOnlySpan<float> Samples => synthesis.Value.Result;

    /// <summary>The samples if they are made. The speakers' thread must never wait for them.</summary>
    internal float[]? ReadySamples => synthesis.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Has the samples made ahead, so that the clip is not late the first time that it plays.</summary>
    public void Prepare() => _ = synthesis.Value;

    public override string ToString() => name;
}
