using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Pelorix.Engine;

/// <summary>One game's physics: steps the bodies in order, and keeps their transforms smooth between steps.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Contacts are found afresh for each substep: a fast wheel turns a quarter of the way round in a step.
    /// </summary>
    private const int Substeps = 3;

    private const float SubstepLength = Time.StepLength / Substeps;

    /// <summary>A body that stays slower than this, in rad/s and m/s, goes to sleep.</summary>
    private static readonly (float, float) Stillness = (0.4f, 0.1f);

    private readonly World solver = new() { SolverIterations = (8, 2) };
    private readonly ContactEvents events = new();
    private readonly ContactFinder contacts;

    /// <summary>
    /// Outer bodies come before those nested in them, which is the order to write their transforms in.
    /// </summary>
    private readonly List<RigidBody> bodies = [];

    private float lastFrameLength;

    /// <summary>How far the simulation has run past the moment that the transforms were last seen at.</summary>
    private float secondsAhead;

    public PhysicsWorld()
    {
        contacts = new ContactFinder(solver, Colliders, events);
        ShrinkPairTable(solver.DynamicTree);
    }

    public ColliderIndex Colliders { get; } = new();

    public List<Joint> Joints { get; } = [];

    public int BodyCount => solver.RigidBodies.Count;

    public void Add(RigidBody body)
    {
        var made = solver.CreateRigidBody();
        made.AffectedByGravity = false;
        made.Damping = (0, 0);
        made.DeactivationThreshold = Stillness;
        body.Bind(made);
        bodies.Add(body);
    }

    public void Remove(RigidBody body)
    {
        solver.Remove(body.Solver!);
        body.Bind(null);
        bodies.Remove(body);
    }

    /// <summary>Notes what was moved in the last frame, and puts the transforms back on the simulated poses.</summary>
    public void BeginFrame()
    {
        NoticeMoves(lastFrameLength);
        Show(1);
    }

    public void Step()
    {
        NoticeMoves(0);
        secondsAhead += Time.StepLength;
        var groundChanged = Colliders.TakeChange();
        foreach (var body in bodies)
        {
            // What rides on a mover is drawn one step late, so the mover's body runs one step early.
            body.BeginStep(secondsAhead + Time.StepLength);
            if (groundChanged)
            {
                body.Solver!.ClearContactCache();
                body.Solver.SetActivationState(true);
            }
        }

        foreach (var joint in Joints)
        {
            joint.BeginStep();
        }

        contacts.FindPairs(Time.StepLength);
        for (var i = 0; i < Substeps && bodies.Count > 0; i++)
        {
            Substep();
        }

        foreach (var body in bodies)
        {
            body.EndStep();
        }

        Show(1);
        contacts.FindOverlaps();
        events.Deliver();
    }

    /// <summary>Moves the transforms to where the bodies are at this frame's moment.</summary>
    public void EndSteps(float fraction, float frameLength)
    {
        NoticeMoves(0);
        Show(fraction);
        secondsAhead = -fraction * Time.StepLength;
        lastFrameLength = frameLength;
    }

    public void Dispose() => solver.Dispose();

    /// <summary>
    /// The solver is handed its contacts and never sees a shape, so its broadphase finds no pairs; yet each of its
    /// steps walks the whole table kept for them, sixteen thousand empty slots. A table of one slot is walked at once.
    /// </summary>
    private static void ShrinkPairTable(DynamicTree tree)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var table = typeof(DynamicTree).GetField("potentialPairs", anyInstance)?.GetValue(tree);
        if (table?.GetType().GetField("Slots", anyInstance) is { FieldType: { IsArray: true } type } slots)
        {
            slots.SetValue(table, Array.CreateInstance(type.GetElementType()!, 1));
        }
    }

    private void Substep()
    {
        foreach (var body in bodies)
        {
            body.BeginSubstep(SubstepLength);
        }

        foreach (var joint in Joints)
        {
            joint.BeginSubstep(SubstepLength);
        }

        contacts.FindContacts(SubstepLength);
        solver.Step(SubstepLength, multiThread: false);
        foreach (var body in bodies)
        {
            body.EndSubstep();
        }
    }

    private void NoticeMoves(float seconds)
    {
        foreach (var body in bodies)
        {
            body.NoticeMove(seconds);
        }
    }

    private void Show(float fraction)
    {
        foreach (var body in bodies)
        {
            body.Show(fraction);
            body.RememberShown();
        }
    }
}
