using System.ComponentModel;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// On a first launch a software driver takes seconds over the samples of <see cref="ShaderWarmUp"/> and the rest of
/// what the first frames draw, and it keeps on disk what it compiles. So a second process of the game draws all that
/// first, on several threads at once, each in an OpenGL context of its own; the window's warm-up waits for it and
/// finds everything compiled. The memory that the compiling takes goes with that process.
/// </summary>
internal static class ShaderRehearsal
{
    /// <summary>What the game's executable is started with to rehearse.</summary>
    public const string Argument = "--rehearse-shaders";

    /// <summary>
    /// Shadow maps of the size that the window draws would only take memory, 160 MB for six threads. A driver compiles
    /// into a texture look whether the texture's sides are powers of two, which this division keeps.
    /// </summary>
    private const int MapDivisor = 32;

    /// <summary>
    /// On a first launch one thread compiles the samples in four seconds, and six in little more than one; the window's
    /// thread and the game's workers want the rest of the processor.
    /// </summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    /// <summary>A rehearsal that takes longer has gone wrong, and is not waited for.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Starts the rehearsal in a second process of this executable. The task ends when that process does, or when it
    /// cannot start; it is not waited for longer than <see cref="Patience"/>.
    /// </summary>
    public static Task Start()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } game)
        {
            return Task.CompletedTask;
        }

        try
        {
            var rehearsal = Process.Start(new ProcessStartInfo(game, Argument) { UseShellExecute = false });
            return rehearsal is null ? Task.CompletedTask : WaitFor(rehearsal);
        }
        catch (Win32Exception)
        {
            return Task.CompletedTask;
        }
    }

    /// <summary>Draws every sample, and what else the first frames draw; gives the process's exit code.</summary>
    public static int Run()
    {
        OffscreenContext.IgnoreErrors();
        var noise = NoiseField.Generate();
        var samples = Enumerable.Range(0, Threads).Select(share => InContext(gl =>
        {
            var scene = new SceneRenderer(gl, thrifty: true, noise, new PictureCache(gl), MapDivisor);
            var warmUp = new ShaderWarmUp(gl, scene, share: share, shares: Threads);
            while (!warmUp.IsDone)
            {
                warmUp.Step();
            }
        }));
        var rest = InContext(gl =>
            new Renderer(gl, noise, Task.CompletedTask, MapDivisor).Rehearse(ShaderWarmUp.Sample));
        return Task.WhenAll([.. samples, rest]).Result.All(drawn => drawn) ? 0 : 1;
    }

    private static async Task WaitFor(Process rehearsal)
    {
        using (rehearsal)
        {
            await Task.WhenAny(rehearsal.WaitForExitAsync(), Task.Delay(Patience));
        }
    }

    /// <summary>Draws on a thread of its own, in a context of its own; gives whether there was one.</summary>
    private static Task<bool> InContext(Action<GL> draw) => Task.Factory.StartNew(
        () =>
        {
            using var context = OffscreenContext.TryOpen();
            if (context?.Gl is not { } gl || !gl.IsSoftware())
            {
                return false;
            }

            // The windowing library turns this on in the window's context, and a driver compiles it into every
            // texture look: unmatched, nothing compiled here would serve the window.
            gl.Enable(EnableCap.TextureCubeMapSeamless);
            draw(gl);
            gl.Finish();
            return true;
        },
        TaskCreationOptions.LongRunning);
}
