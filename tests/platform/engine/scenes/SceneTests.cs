/*
 * Checks the life of scene objects: spawning, the phases of a frame, destruction, scene changes,
 * content loading and transforms. Witness components write each callback they receive into the
 * shared calls list, so one list shows the order across several objects. Tests clear that list
 * after set-up to leave the part under test, then advance the headless game and compare. Scenes
 * and content come from factories that a test enters in the catalog before loading them by name or
 * index.
 */
using System.Runtime.CompilerServices;

namespace Pelorix.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Catalog catalog = new();
    private readonly HeadlessHost game;
    private readonly List<string> calls = [];

    /// <summary>
    /// The host needs the catalog, and a field initializer may not refer to another instance field,
    /// so it is built here. Factories may be added later because both hold the same catalog.
    /// </summary>
    public SceneTests() => game = HeadlessHost.Empty(catalog);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Parents come before children within each pass. The inactive child gets neither callback, not
    /// even its creation.
    /// </summary>
    [Fact]
    public void A_tree_is_inert_until_spawned_then_all_of_it_is_created_before_any_is_enabled()
    {
        var root = Witnessed("a");
        root.AddChild(Witnessed("b"));
        root.AddChild(Witnessed("off")).Active = false;
        Assert.Empty(calls);

        Scenes.Spawn(root);

        Assert.Equal(["a create", "b create", "a enable", "b enable"], calls);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_a_long_one_caps_its_steps()
    {
        var witness = Scenes.Spawn(Witnessed("a")).Require<Witness>();
        witness.CallLater(() => calls.Add("delayed"), 0.01f);
        // Spawning has already noted create and enable, so they are dropped before the frame.
        calls.Clear();
        // At 0.02 s a step, 3 seconds would call for 150 steps, but the frame runs five. The
        // delayed call, due after 0.01 s, comes between the frame and animate phases.
        game.FrameSeconds = 3;

        game.Frame();

        string[] steps = [.. Enumerable.Repeat("a step", 5)];
        Assert.Equal(["a first", .. steps, "a frame", "delayed", "a animate", "a late", "a camera"], calls);
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_at_once_and_hears_nothing_more_but_its_end()
    {
        var root = Scenes.Spawn(new SceneObject("root"));
        var witness = Singleton<Witness>.Current = root.AddChild(Witnessed("a")).Require<Witness>();
        game.Frame();
        calls.Clear();

        // Destroying the root takes the witness along as its child. The lookups below must turn
        // null before another frame runs, while the run after them would show any further frame
        // callbacks.
        root.Destroy();
        Assert.Null(Singleton<Witness>.Current);
        Assert.Null(witness.IfAlive());
        game.Run(0.1);

        Assert.Equal(["a disable", "a destroy"], calls);
        Assert.Empty(Scenes.Objects);
    }

    [Fact]
    public void Neither_a_single_instance_nor_a_stale_reference_keeps_a_left_scene_in_memory()
    {
        catalog.Scenes["next"] = () => new SceneObject("next");
        var stale = Scenes.Spawn(new SceneObject("root"));
        var left = SpawnSingle();
        game.Frame();

        Scenes.Load("next");
        game.Frame();
        GC.Collect();

        Assert.False(left.IsAlive);
        // Keeps the destroyed root reachable past the check, so the witness can be collected only
        // if the root has let go of its child.
        GC.KeepAlive(stale);

        // Without inlining, the strong reference to the witness ends with this call. Inlined, it
        // could linger in the test's own frame and keep the object alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference SpawnSingle() =>
            new(Singleton<Witness>.Current = stale.AddChild(Witnessed("a")).Require<Witness>());
    }

    [Fact]
    public void A_held_scene_waits_then_replaces_all_that_is_not_kept()
    {
        // AddChild returns the child, so Root leads back to the object the scene consists of.
        catalog.Scenes["first"] = () => Witnessed("old").AddChild(new SceneObject("kept")).Root;
        catalog.Scenes["second"] = () => Witnessed("new");
        Scenes.Load(0);
        game.Frame();
        // The kept object is a child of the old root, yet it must survive when that root is
        // destroyed.
        Scenes.Objects.Single(node => node.Name == "kept").KeepAcrossScenes();

        var load = Scenes.Load("second");
        load.AllowActivation = false;
        game.Run(1);
        // A full second of frames passes with the new scene built but held back, and the old one
        // is still current.
        Assert.Equal(("first", SceneLoad.Built), (Scenes.CurrentName, load.Progress));
        calls.Clear();
        load.AllowActivation = true;
        game.Frame();

        // The old scene is taken down completely before the new one is created; later callbacks of
        // the new scene are left out by Take.
        Assert.Equal(["old disable", "old destroy", "new create"], calls.Take(3));
        Assert.Equal(["kept", "new"], Scenes.Objects.Select(node => node.Name));
    }

    [Fact]
    public void Nothing_outlives_its_scene_by_arriving_late()
    {
        catalog.Scenes["next"] = () => new SceneObject("next");
        // Its component spawns an heir while the scene is being torn down, and the heir must not
        // turn up in the next scene.
        var old = Scenes.Spawn(new SceneObject("old")).Add(new Bequeather()).Object;
        Scenes.Load("next");
        game.Frame();

        // Calls on a destroyed object do not throw: a child added to it is born dead, and a new
        // parent is not taken.
        Assert.False(old.AddChild("orphan").IsAlive);
        old.SetParent(Scenes.Objects.Last());
        Assert.Null(old.Parent);
        Assert.Equal(["next"], Scenes.Objects.Select(node => node.Name));
    }

    [Fact]
    public void Content_that_is_unknown_is_absent_and_content_that_touches_the_game_fails()
    {
        catalog.Content["nosy"] = () => new SceneObject(Prefs.GetString("name"));

        Assert.Null(Scenes.LoadContent("unknown").Result);
        // Assert.Throws wants the exact type, so Result has to throw the exception itself and not
        // wrapped in an AggregateException as Task.Result does.
        Assert.Throws<InvalidOperationException>(() => Scenes.LoadContent("nosy").Result);
    }

    [Fact]
    public void An_exception_in_a_callback_fails_the_test_but_not_the_frame()
    {
        // Spawned ahead of the witness, so that the witness's frame note shows the frame went on
        // after the exception.
        Scenes.Spawn(new SceneObject("faulty")).Add(new Faulty());
        Scenes.Spawn(Witnessed("a"));

        Assert.Throws<DivideByZeroException>(game.Frame);

        Assert.Contains("a frame", calls);
        Assert.True(game.HasLogged("Faulty.OnFrame"));
    }

    [Fact]
    public void A_child_follows_its_parent_and_stays_put_when_it_leaves()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child", new(0, 0, 1));
        Assert.Equal(Vector3.Forward, child.Transform.Position);

        parent.Transform.Pose = new Pose(new(5, 0, 0), heading: 90);
        parent.Transform.LocalScale = new(2);
        // Heading 90 turns Forward into Right and the scale doubles the offset: 5 + 2 * 1 = 7 on
        // X. Without a parent, local and world position are the same.
        child.SetParent(null);

        Assert.True(Vector3.Distance(new(7, 0, 0), child.Transform.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Transform.Forward) < 1e-5f);

        // Each pose is read before the next move, so a cached one that missed the move would show.
        var grandchild = child.AddChild("grandchild", new(0, 1, 0));
        var other = new SceneObject("other");
        child.SetParent(other);
        // The height is 1 and not 2, so the child kept its position and heading on leaving but not
        // the parent's scale of 2.
        Assert.True(Vector3.Distance(new(7, 1, 0), grandchild.Transform.Position) < 1e-5f);
        parent.Transform.Position = new(-50, 0, 0);
        Assert.True(Vector3.Distance(new(7, 1, 0), grandchild.Transform.Position) < 1e-5f);
        other.Transform.Position = new(0, 10, 0);
        Assert.True(Vector3.Distance(new(7, 11, 0), grandchild.Transform.Position) < 1e-5f);
    }

    /// <summary>
    /// Negative angles come back within 0 to 360, as -30 does as 330. A pitch of 120 is the same
    /// orientation as 60 with the other two turned by 180. At 90, Y and Z turn about one axis, and
    /// the whole turn is read as Y.
    /// </summary>
    [Theory]
    [InlineData(-30, 200, 10, 330, 200, 10)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_with_X_within_90_degrees_of_level(
        float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Quaternion.Euler(x, y, z).EulerAngles;

        Assert.True(Vector3.Distance(new(readX, readY, readZ), read) < 0.05f, $"read {read}");
    }

    /// <summary>
    /// Add returns the component, so Object leads back to the scene object for chaining.
    /// </summary>
    private SceneObject Witnessed(string name) => new SceneObject(name).Add(new Witness(calls)).Object;

    private sealed class Bequeather : Component
    {
        protected override void OnDestroy() => Scenes.Spawn(new SceneObject("heir"));
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnAnimate() => Note("animate");

        protected override void OnLateFrame() => Note("late");

        protected override void OnCameraFrame() => Note("camera");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string what) => calls.Add($"{Object.Name} {what}");
    }
}
