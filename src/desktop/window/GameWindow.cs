using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using GL = Silk.NET.OpenGL.GL;

namespace Pelorix.Desktop;

/// <summary>The native window and its OpenGL context. A process has one at most.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int NoDisplayExitCode = 2;

    private const string NoDisplay =
        "Pelorix cannot open a window: start it from a desktop session whose graphics driver supports OpenGL 3.3.";

    // How the window library reports that there is no display, no OpenGL, too old an OpenGL, or no pixel format.
    private static readonly string[] FatalWarnings = ["Failed to initialize", "65542", "65543", "65545"];

    private readonly GL gl;

    /// <summary>Opens the window, or ends the process with a message where that is not possible.</summary>
    public unsafe GameWindow(WindowUse use)
    {
        NativeHeap.KeepFreedMemory();
        var noise = Task.Run(NoiseField.Generate);
        var rehearsal = use == WindowUse.Playing ? ShaderRehearsal.Start() : Task.CompletedTask;

        // Raylib goes on after failing to open a window, and crashes. Its warning is the only chance to stop in time.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfFatal);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | use switch
        {
            WindowUse.Playing => ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint,
            WindowUse.Capturing => ConfigFlags.HiddenWindow,
            _ => 0,
        });
        Raylib.InitWindow((int)FirstSize.X, (int)FirstSize.Y, "Pelorix");
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        SetIcon(WindowIcon.Draw());
        gl = OpenGl.Load();
        Renderer = new Renderer(gl, noise.Result, rehearsal);
    }

    public static Vector2 FirstSize => new(1280, 720);

    /// <summary>In pixels.</summary>
    public static Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public Renderer Renderer { get; }

    /// <summary>The name of the graphics card, or of the software that stands in for one.</summary>
    public string Driver => gl.DriverName();

    /// <summary>Shows a frame of a game, or a cleared one; then waits out the frame and collects new input.</summary>
    public void Present(Runtime? game)
    {
        Raylib.BeginDrawing();
        if (game is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            Renderer.Draw(game);
        }

        Raylib.EndDrawing();
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Every texture, buffer and shader goes with the context.</summary>
    public void Dispose() => Raylib.CloseWindow();

    private static unsafe void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(
                new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = format });
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void ExitIfFatal(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (FatalWarnings.Any(warning.Contains))
        {
            Console.Error.WriteLine(NoDisplay);
            Environment.Exit(NoDisplayExitCode);
        }
    }
}
