using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Pelorix.Engine;

/// <summary>
/// One running game, bound to the thread that made it. The engine's static doors (<see cref="Time"/>,
/// <see cref="Prefs"/>, <see cref="Scenes"/> and the rest) all lead here, and are shut to every other thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();

    public Runtime(Host host, Catalog catalog)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        current = this;
        Host = host;
        Catalog = catalog;
        Random = new Random(host.Seed);
        SceneGraph = new SceneGraph(this);
        Scheduler = new Scheduler(Clock);
        Preferences = new PreferenceStore(host);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException(
        "No game is running here. Only the main thread may touch the game, and not while it builds a template.");

    public Host Host { get; }

    public Catalog Catalog { get; }

    public Clock Clock { get; } = new();

    public InputQueue Input { get; } = new();

    public Ui Ui { get; } = new();

    public Stage Stage { get; } = new();

    public AudioMixer Mixer { get; } = new();

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>The frames per second that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How many frames a build in the background takes for a host without threads.</summary>
    public int FramesPerBuild { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>How long the last physics step took, its contacts included. For measuring only.</summary>
    public TimeSpan LastSolveTime { get; private set; }

    internal Random Random { get; }

    internal SceneGraph SceneGraph { get; }

    internal Callbacks Callbacks { get; } = new();

    internal Scheduler Scheduler { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal PreferenceStore Preferences { get; }

    internal Dictionary<Type, object?> Singletons { get; } = [];

    /// <summary>Runs somebody else's code: an exception is logged and the frame goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Hands an action to the main thread, which runs it early in its next frame. Any thread may call.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Tick(double realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Mixer.IsPaused = IsPaused || Clock.IsHeld;
        Input.BeginFrame(Clock.RealDelta);
        Ui.Fingers.Update();
        RunPosted();
        SceneGraph.ActivateLoadedScene();
        Callbacks.StartNewcomers();

        Physics.BeginFrame();
        while (Clock.TryBeginStep())
        {
            Callbacks.Run(Callback.Step);
            var start = Stopwatch.GetTimestamp();
            Physics.Step();
            LastSolveTime = Stopwatch.GetElapsedTime(start);
            Scheduler.AfterStep();
        }

        Physics.EndSteps(Clock.StepFraction, Clock.Delta);

        Callbacks.Run(Callback.Frame);
        Scheduler.RunFrame();
        Callbacks.Run(Callback.Animate);
        Callbacks.Run(Callback.LateFrame);
        Callbacks.Run(Callback.CameraFrame);
        SceneGraph.RemoveDestroyed();
        Preferences.EndFrame(Clock.RealNow);
    }

    /// <summary>Tells the game that it is put aside or back. The host runs no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = Mixer.IsPaused = paused;
            Input.ReleaseAll();
            Callbacks.Run(Callback.AppPause);
            Preferences.Save();
        }
    }

    /// <summary>Lets real time pass without a frame, as it does while the game is put aside.</summary>
    public void Idle(double realSeconds) => Clock.Idle(realSeconds);

    /// <summary>Quits: every object is told and destroyed, and the preferences are saved.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Callbacks.Run(Callback.AppQuit);
        SceneGraph.Clear(sparingKept: false);
        foreach (var service in Singletons.Values.OfType<IDisposable>().ToArray())
        {
            Guard(service.Dispose);
        }

        Physics.Dispose();
        Preferences.Save();
        current = null;
    }

    internal Task<SceneObject> Build(Template template)
    {
        if (Host.UsesThreads)
        {
            return Task.Run(template.Invoke);
        }

        var build = new Task<SceneObject>(template.Invoke);
        RunAfter(FramesPerBuild, build);
        return build;
    }

    private void RunAfter(int frames, Task build)
    {
        if (frames > 0)
        {
            Post(() => RunAfter(frames - 1, build));
            return;
        }

        // The doors are shut as they would be on a worker, so that tests catch a template that reaches for them.
        current = null;
        build.RunSynchronously(TaskScheduler.Default);
        current = this;
    }

    private void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Guard(action);
        }
    }
}
