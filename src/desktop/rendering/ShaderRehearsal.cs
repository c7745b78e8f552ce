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
    /// The threads that draw the samples; one more draws the rest. On a first launch one thread compiles the samples in
    /// four seconds, and six in little more than one; the window's thread and the game's workers want the rest of the
    /// processor.
    /// </summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    /// <summary>A rehearsal that takes longer has gone wrong: it is stopped, and the window compiles alone.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Starts the rehearsal in a second process of the game's executable, where the game runs as one. The task ends
    /// when that process does, or when it cannot start, or after <see cref="Patience"/>.
    /// </summary>
    public static Task Start()
    {
        var game = Environment.ProcessPath;
        var name = typeof(ShaderRehearsal).Assembly.GetName().Name;
        if (!OperatingSystem.IsLinux() || game is null || Path.GetFileNameWithoutExtension(game) != name)
        {
            return Task.CompletedTask;
        }

        // What it might print is not the player's business, nor should the game's readers wait for it to finish.
        var start = new ProcessStartInfo(game, Argument)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var rehearsal = Process.Start(start);
            if (rehearsal is null)
            {
                return Task.CompletedTask;
            }

            rehearsal.StandardOutput.Close();
            rehearsal.StandardError.Close();
            return WaitFor(rehearsal);
        }
        catch (Win32Exception)
        {
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// Draws every sample, and what else the first frames draw; gives the process's exit code, 0 when all was drawn.
    /// </summary>
    public static int Run()
    {
        OffscreenContext.PrepareProcess();
        using (var trial = OffscreenContext.TryOpen())
        {
            // A graphics card compiles in no time, and keeps nothing on disk for the window anyway.
            if (trial?.Gl.IsSoftware() != true)
            {
                return 1;
            }
        }

        var noise = NoiseField.Generate();
        var samples = Enumerable.Range(0, Threads).Select(share => InContext(gl =>
        {
            var scene = new SceneRenderer(gl, thrifty: true, noise, new PictureCache(gl), MapDivisor);
            var warmUp = new ShaderWarmUp(gl, scene, share: share, shares: Threads);
            while (!warmUp.IsDone)
            {
                warmUp.Step();
            }
        })).ToArray();
        var rest = InContext(gl =>
            new Renderer(gl, noise, Task.CompletedTask, MapDivisor).Rehearse(ShaderWarmUp.Sample));
        return Task.WhenAll([.. samples, rest]).Result.All(drawn => drawn) ? 0 : 1;
    }

    private static async Task WaitFor(Process rehearsal)
    {
        using (rehearsal)
        {
            await Task.WhenAny(rehearsal.WaitForExitAsync(), Task.Delay(Patience));
            if (!rehearsal.HasExited)
            {
                rehearsal.Kill();
            }
        }
    }

    /// <summary>Draws on a thread of its own, in a context of its own; gives whether all was drawn.</summary>
    private static Task<bool> InContext(Action<GL> draw) => Task.Factory.StartNew(
        () =>
        {
            using var context = OffscreenContext.TryOpen();
            if (context?.Gl is not { } gl)
            {
                return false;
            }

            // The windowing library turns this on in the window's context, and a driver compiles it into every
            // texture look: unmatched, nothing compiled here would serve the window.
            gl.Enable(EnableCap.TextureCubeMapSeamless);
            try
            {
                draw(gl);
                gl.Finish();
                return true;
            }
            catch (ShaderException)
            {
                return false;
            }
        },
        TaskCreationOptions.LongRunning);
}
