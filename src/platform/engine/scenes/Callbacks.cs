/*
 * Keeps a roster of components for each recurring callback and walks it to run that callback.
 * Track queues a component that has not started; Run empties the queue first, and Component.Start
 * calls Track again to list it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelorix.Engine;

/// <summary>
/// A component's callbacks, by the names of their methods. Those before <see cref="Create"/> go to all.
/// </summary>
internal enum Callback
{
    /// <summary>
    /// The values index the rosters, so these must stay first and count up from 0: Create is 7,
    /// which makes rosters 0 to 6.
    /// </summary>
    Step,
    Frame,
    Animate,
    LateFrame,
    CameraFrame,
    AppPause,
    AppQuit,
    Create,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
}

/// <summary>
/// Lists each running component under the callbacks that it overrides, so that the rest cost nothing.
/// </summary>
internal sealed class Callbacks
{
    private static readonly Callback[] Broadcast = Enum.GetValues<Callback>()[..(int)Callback.Create];
    private static readonly ConcurrentDictionary<Type, Callback[]> OverridesByType = new();

    private readonly Roster<Component>[] listeners = [.. Broadcast.Select(_ => new Roster<Component>())];
    private readonly Queue<Component> newcomers = new();

    public void Track(Component component, bool hasStarted)
    {
        if (!hasStarted)
        {
            // Switching on and off before the start can queue a component more than once;
            // Component.Start ignores the extras.
            newcomers.Enqueue(component);
            return;
        }

        foreach (var callback in OverridesByType.GetOrAdd(component.GetType(), FindOverrides))
        {
            if (component.IsRunning)
            {
                listeners[(int)callback].Add(component);
            }
            else
            {
                listeners[(int)callback].Remove(component);
            }
        }
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void Run(Callback callback)
    {
        StartNewcomers();
        foreach (var component in listeners[(int)callback])
        {
            component.Call(callback);
        }
    }

    /// <summary>
    /// Names must match: Step finds OnStep, which counts as overridden when a type other than
    /// Component declares it.
    /// </summary>
    private static Callback[] FindOverrides(Type type) =>
    [
        .. Broadcast.Where(callback => type
            .GetMember($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component))),
    ];
}
