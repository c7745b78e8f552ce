namespace Pelorix.Engine;

/// <summary>
/// A piece of behaviour on a scene object. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    private bool isCreated;
    private bool hasStarted;
    private List<Routine>? routines;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => Object.IsAlive;

    /// <summary>Runs a routine up to its first wait. It stops when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.IsLive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Calls a method after some seconds of game time, unless the object is destroyed first.</summary>
    public void CallLater(Action method, float seconds) => Runtime.Current.Scheduler.CallLater(this, method, seconds);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => Runtime.Current.Scheduler.CancelCalls(this, method);

    internal void AttachTo(SceneObject owner) => Object = owner;

    internal void Create()
    {
        if (!isCreated && Object.IsLive)
        {
            isCreated = true;
            Call(Callback.Create);
        }
    }

    internal void Refresh()
    {
        // A neighbour's creation callback may have started a routine here before this component was created.
        if (routines is not null && !Object.IsLive)
        {
            StopRoutines();
        }

        if (!isCreated || IsRunning == (Enabled && Object.IsLive))
        {
            return;
        }

        IsRunning = !IsRunning;
        Object.Runtime!.Callbacks.Track(this, hasStarted);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (!hasStarted && IsRunning)
        {
            hasStarted = true;
            Object.Runtime!.Callbacks.Track(this, hasStarted);
            Call(Callback.FirstFrame);
        }
    }

    internal void Finish()
    {
        if (isCreated)
        {
            Call(Callback.Destroy);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object first becomes live, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the recurring callbacks.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame after routines and tweens: where skeletons are posed.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Each frame after animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Last in each frame, when everything that a camera may follow has moved.</summary>
    protected virtual void OnCameraFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the window is minimised or restored.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Step:
                OnStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.Animate:
                OnAnimate();
                break;
            case Callback.LateFrame:
                OnLateFrame();
                break;
            case Callback.CameraFrame:
                OnCameraFrame();
                break;
            case Callback.AppPause:
                OnAppPause(Runtime.Current.IsPaused);
                break;
            case Callback.AppQuit:
                OnAppQuit();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.FirstFrame:
                OnFirstFrame();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }
}
