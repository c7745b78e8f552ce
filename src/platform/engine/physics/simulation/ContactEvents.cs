/*
 * Turns the touches reported during a step into calls on the components of both colliders'
 * objects. Touch fills one set of pairs while the other holds those of the step before. Deliver
 * must run once the step's touches are all in: it compares the two sets, tells both sides of each
 * pair, then swaps them.
 */
namespace Pelorix.Engine;

/// <summary>Remembers which colliders touch, and after each step tells their listeners what has changed.</summary>
internal sealed class ContactEvents
{
    private Touches touching = new();
    private Touches touched = new();

    private enum Change
    {
        Enter,
        Stay,
        Leave,
    }

    /// <param name="relativeVelocity">That of the second collider's body as the first sees it.</param>
    public void Touch(Collider first, Collider second, Vector3 relativeVelocity) =>
        touching.Add(new Pair(first, second), relativeVelocity);

    /// <summary>
    /// Leaves are told before enters and stays. Touch must not be called meanwhile, since adding to
    /// a list under foreach makes the loop throw.
    /// </summary>
    public void Deliver()
    {
        foreach (var (pair, _) in touched.InOrder)
        {
            if (!touching.Contains(pair))
            {
                Tell(pair.First, pair.Second, Change.Leave, default);
                Tell(pair.Second, pair.First, Change.Leave, default);
            }
        }

        foreach (var (pair, velocity) in touching.InOrder)
        {
            var change = touched.Contains(pair) ? Change.Stay : Change.Enter;
            Tell(pair.First, pair.Second, change, velocity);
            Tell(pair.Second, pair.First, change, -velocity);
        }

        (touched, touching) = (touching, touched);
        // After the swap this is the older set, emptied for reuse; clearing it before would lose
        // the pairs just found.
        touching.Clear();
    }

    private static void Tell(Collider own, Collider other, Change change, Vector3 velocity)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        // A solid pair in contact for three steps is told once; a trigger pair gets Enter, Stay,
        // Stay, then Leave.
        if (!isTrigger && change != Change.Enter)
        {
            return;
        }

        Collision? collision = isTrigger ? null : new Collision(other, velocity);
        Tell(own.Object, other, change, collision);
        // A collider whose body is on another object reports to both; the comparison avoids
        // telling one object twice.
        if (own.Body is { } body && body.Object != own.Object)
        {
            Tell(body.Object, other, change, collision);
        }
    }

    private static void Tell(SceneObject listener, Collider other, Change change, Collision? collision)
    {
        foreach (var component in listener.Components)
        {
            if (!component.IsRunning)
            {
                continue;
            }

            // Caught for each component, so that a failing listener neither silences the others
            // nor stops Deliver before the swap.
            try
            {
                Call(component, other, change, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Call(Component component, Collider other, Change change, Collision? collision)
    {
        if (collision is { } hit)
        {
            (component as ICollisionEnter)?.OnCollisionEnter(hit);
        }
        else if (change == Change.Enter)
        {
            (component as ITriggerEnter)?.OnTriggerEnter(other);
        }
        else if (change == Change.Stay)
        {
            (component as ITriggerStay)?.OnTriggerStay(other);
        }
        else
        {
            (component as ITriggerLeave)?.OnTriggerLeave(other);
        }
    }

    /// <summary>
    /// Order counts: a pair reported the other way round in the next step would be a leave and an
    /// enter.
    /// </summary>
    private readonly record struct Pair(Collider First, Collider Second);

    /// <summary>
    /// The pairs that touch in one step, in the order found. (An ordered dictionary would do, but until the runtime
    /// has optimised it, it boxes its keys.)
    /// </summary>
    private sealed class Touches
    {
        private readonly HashSet<Pair> pairs = [];

        public List<(Pair Pair, Vector3 Velocity)> InOrder { get; } = [];

        public void Add(Pair pair, Vector3 velocity)
        {
            // A pair found again in a later substep keeps its first velocity.
            if (pairs.Add(pair))
            {
                InOrder.Add((pair, velocity));
            }
        }

        public bool Contains(Pair pair) => pairs.Contains(pair);

        public void Clear()
        {
            pairs.Clear();
            InOrder.Clear();
        }
    }
}
