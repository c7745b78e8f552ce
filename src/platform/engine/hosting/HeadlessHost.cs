using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Pelorix.Engine;

/// <summary>
/// Runs a game without a window, on a virtual clock and in a data folder of its own. An exception that the game logs
/// is thrown from the frame in which it happened.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly ConcurrentQueue<LogLine> log = new();
    private readonly ConcurrentQueue<Exception> faults = new();
    private Runtime? runtime;

    public event Action<LogLine>? LineLogged;

    public int Seed { get; init; } = 1;

    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    public VirtualCalendar Calendar { get; } = new();

    /// <summary>Lasts across relaunches, and is deleted with the host.</summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pelorix-").FullName;

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>What this launch has logged.</summary>
    public IReadOnlyCollection<LogLine> LogLines => log;

    /// <summary>A launched host with nothing in its scene.</summary>
    public static HeadlessHost Empty(Catalog? catalog = null)
    {
        var host = new HeadlessHost();
        host.LaunchEmpty(catalog);
        return host;
    }

    /// <summary>Starts a game, after quitting the one that runs.</summary>
    public void Launch(Func<Host, Runtime> start)
    {
        Quit();
        log.Clear();
        runtime = start(new Host
        {
            Calendar = Calendar,
            Seed = Seed,
            DataFolder = DataFolder,
            WriteLog = Record,
            UsesThreads = false,
        });
        ThrowFault();
    }

    /// <summary>Starts a game with nothing in its scene.</summary>
    public void LaunchEmpty(Catalog? catalog = null) => Launch(host => new Runtime(host, catalog ?? new Catalog()));

    public void Quit()
    {
        runtime?.Dispose();
        runtime = null;
        ThrowFault();
    }

    public void Frame()
    {
        Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
        Runtime.Tick(FrameSeconds);
        ThrowFault();
    }

    /// <summary>Runs frames for some seconds of real time.</summary>
    public void Run(double seconds, Action? eachFrame = null)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            eachFrame?.Invoke();
            Frame();
        }
    }

    /// <summary>Runs frames until a condition holds and returns the seconds that took, or throws.</summary>
    public double RunUntil(
        Func<bool> condition, double timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = 0.0;
        for (; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
            {
                throw new TimeoutException($"After {timeout} s, still waiting for: {what}");
            }

            Frame();
        }

        return waited;
    }

    public void Press(Key key) => Runtime.Input.PressKey(key);

    public void Release(Key key) => Runtime.Input.ReleaseKey(key);

    /// <summary>Presses a key for one frame, and runs the frame that sees it released.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Frame();
        Release(key);
        Frame();
    }

    public bool HasLogged(string text) => log.Any(line => line.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Record(LogLine line)
    {
        log.Enqueue(line);
        LineLogged?.Invoke(line);
        if (line.Exception is { } exception)
        {
            faults.Enqueue(exception);
        }
    }

    private void ThrowFault()
    {
        if (faults.TryDequeue(out var first))
        {
            faults.Clear();
            ExceptionDispatchInfo.Throw(first);
        }
    }
}
