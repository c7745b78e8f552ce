using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pelorix.Desktop;

/// <summary>Runs a game in the window, in real time, until it is closed or the process is asked to end.</summary>
internal sealed class DesktopHost
{
    private const int AlreadyRunningExitCode = 1;
    private const int FaultExitCode = 3;
    private const int MinimisedPollMilliseconds = 50;

    private const string UnfitDriver =
        "Pelorix cannot draw with this graphics driver: update it to one that fully supports OpenGL 3.3.";

    private volatile bool isQuitting;

    /// <summary>The player's own: pelorix/ in the local application data.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "pelorix");

    /// <summary>Returns the process's exit code.</summary>
    public int Run(string dataFolder, Func<Host, Runtime> launch)
    {
        using var claim = DataFolderLock.TryAcquire(dataFolder);
        if (claim is null)
        {
            Console.Error.WriteLine("Pelorix is already running: close the other window first.");
            return AlreadyRunningExitCode;
        }

        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var log = new GameLog(dataFolder);
        try
        {
            using var window = new GameWindow(WindowUse.Playing);
            using var game = launch(new Host
            {
                Calendar = TimeProvider.System,
                Seed = Random.Shared.Next(),
                DataFolder = dataFolder,
                WriteLog = log.Write,
                UsesThreads = true,
            });
            Log.Info($"Drawing with {window.Driver}.");
            using var speakers = new Speakers(game.Mixer);
            Play(game, window);
            Log.Info("Quitting.");
            return 0;
        }
        catch (Exception exception)
        {
            log.Write(new LogLine(LogLevel.Error, exception.ToString(), exception));
            var isDriver = exception is ShaderException;
            Console.Error.WriteLine(
                isDriver ? UnfitDriver : $"Pelorix has stopped on a fault; see game.log in {dataFolder}.");
            return isDriver ? GameWindow.NoDisplayExitCode : FaultExitCode;
        }
    }

    private void Play(Runtime game, GameWindow window)
    {
        var input = new WindowInput();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!isQuitting && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            lastFrame = now;
            game.SetPaused(Raylib.IsWindowMinimized());
            if (game.IsPaused)
            {
                game.Idle(seconds);
                Thread.Sleep(MinimisedPollMilliseconds);
                Raylib.PollInputEvents();
                continue;
            }

            game.ScreenSize = GameWindow.Size;
            input.Feed(game);
            game.Tick(seconds);

            // One to spare, so that on a display of the same rate it is the display that sets the pace.
            Raylib.SetTargetFPS(game.TargetFrameRate + 1);
            window.Present(game);
        }
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends the process at once, should the first find it stuck.
        context.Cancel = !isQuitting;
        isQuitting = true;
    });
}
