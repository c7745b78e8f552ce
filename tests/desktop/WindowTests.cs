/*
 * Runs the real window, input and renderer inside the test process, on a virtual display of its
 * own. The input tests work the mouse and keyboard with xdotool and let After run a few frames and
 * collect what the game was told. The drawing tests build a small scene with CrateOnFloor, take
 * pictures of it with Shoot and compare their pixels. Visit instead plays a scene and counts the
 * buffers that OpenGL holds. The display must exist before the window opens and outlive it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelorix.Content;
using Pelorix.Desktop;
using Pelorix.Driver;
using GL = Silk.NET.OpenGL.GL;

namespace Pelorix.Tests;

/// <summary>The real window in the test's own process, so that its frames can be run one at a time.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Buffers with a higher name are not counted by Visit.
    /// </summary>
    private const uint HighestGlName = 20_000;

    private readonly VirtualDisplay display = new();
    private readonly GameWindow window;
    private readonly WindowInput input = new();
    private readonly Player player = new();

    public WindowTests()
    {
        // Set through libc, because on Unix .NET changes only its own copy of the environment,
        // which native libraries do not read. The window can therefore be made only after this,
        // not in a field initializer.
        Assert.Equal(0, setenv("DISPLAY", display.Name, overwrite: 1));
        window = new GameWindow(WindowUse.Measuring);
    }

    [Fact]
    public void EachClickArrivesOnceHoweverShortAndLosingFocusLetsGoWithoutOne()
    {
        player.LaunchEmpty();
        // The mouse move is reported too, but After drops moves, so gaining focus must add nothing
        // else.
        Assert.Empty(After($"windowfocus {display.Window} mousemove 300 200"));

        // Press and release both fall between two frames, and both must still be reported, in
        // order.
        Assert.Equal([InputKind.PointerDown, InputKind.PointerUp], After("click 1"));
        // The game counts Y from the bottom: 720 − 200 = 520.
        Assert.Equal(new Vector2(300, 520), Vector2.Round(Input.Pointer));
        // Button 3 is the right one, which the game is not told of.
        Assert.Empty(After("click 3 mousemove 310 200"));
        Assert.Equal([InputKind.PointerDown], After("mousedown 1"));
        Assert.Equal([InputKind.PointerUp], After("mouseup 1"));
        Assert.Equal([InputKind.KeyDown, InputKind.KeyUp], After("key space"));

        After("mousedown 1 keydown w");
        Assert.True(Input.IsPointerDown && Input.IsDown(Key.W));
        // Focus goes to no window while a button and a key are held. The cancel must come first,
        // and neither may stay down.
        Assert.Equal(InputKind.Cancel, After("windowfocus 0")[0]);
        Assert.False(Input.IsPointerDown || Input.IsDown(Key.W));
        // The press was already cancelled, so its late release must not count as a click.
        Assert.Empty(After("mouseup 1"));
    }

    [Fact]
    public void AMouseThatLeavesTheWindowPointsAtNothingUnlessItDragsOnBeyondIt()
    {
        player.LaunchEmpty();
        // With the window's corner at (200, 100), the mouse at (500, 300) is at (300, 200) within
        // it, or 520 from the bottom.
        After($"windowmove {display.Window} 200 100 windowfocus {display.Window} mousemove 500 300");
        Assert.Equal(new Vector2(300, 520), Vector2.Round(Input.Pointer));

        After("mousemove 100 50");
        // The mouse is now left of and above the window with no button held, which gives (−1, −1)
        // and not its real offset.
        Assert.Equal(new Vector2(-1, -1), Input.Pointer);

        After("mousemove 500 300 mousedown 1 mousemove 100 300");
        // A drag begun inside is followed beyond the edge: 100 − 200 = −100.
        Assert.Equal(new Vector2(-100, 520), Vector2.Round(Input.Pointer));
        After("mouseup 1");
    }

    [Fact]
    public void WhatASceneHadOnTheGraphicsCardGoesWithIt()
    {
        var gl = OpenGl.Load();
        player.Launch(_ => Player.Seasoned());
        var inGarage = Visit("Gara", gl);
        var inCity = Visit("Free", gl);
        var backInGarage = Visit("Gara", gl);

        // The city must need far more buffers than the garage, or the return would show nothing
        // about what was released.
        Assert.True(inCity > 2 * inGarage, $"{inCity} buffers in the city, {inGarage} in the garage");
        // A fifth more than on the first visit is allowed: with 100 buffers then, up to 120 now.
        Assert.InRange(backInGarage, 1, inGarage * 1.2);
    }

    [Fact]
    public void AThingThatMovesTakesItsShadowAlong()
    {
        var (floor, crate) = CrateOnFloor();
        Picture ShotAt(float x)
        {
            crate.Transform.Position = new Vector3(x, 1.5f, 0);
            return Shoot(floor, supersampled: false);
        }

        var there = ShotAt(3);
        var here = ShotAt(-3);
        var backThere = ShotAt(3);

        Assert.False(there.Pixels.SequenceEqual(here.Pixels));
        // The third picture equals the first to the byte, so no trace of the shadow cast at −3 is
        // left.
        Assert.True(there.Pixels.SequenceEqual(backThere.Pixels));
    }

    [Fact]
    public void ASkinnedSheetWiderThanItsBoneTakesAllOfItsShadowAway()
    {
        var (floor, crate) = CrateOnFloor();
        // With the crate out of the way, the sheet is the only thing that can change the picture
        // of the floor.
        crate.Active = false;
        var bare = Shoot(floor, supersampled: false).Pixels.ToArray();

        // Four metres wide on a single bone two metres up: it reaches two metres past the bone on every side.
        var paint = new Paint(Color.White);
        var board = MeshBuilder.Make(draw => draw.Block(Vector3.Zero, new Vector3(4, 0.05f, 4), paint));
        var sheet = new Mesh(board.Vertices.ToArray(), board.Indices.ToArray(), new BoneWeights[board.Vertices.Length]);
        // Centred at X 1, the sheet spans −1 to 3.
        var bone = floor.AddChild("Bone", new Vector3(1, 2, 0));
        bone.Add(new SkinnedMeshRenderer { Mesh = sheet, Bones = [bone.Transform], BindPoses = [Matrix4x4.Identity] });
        var shaded = Shoot(floor, supersampled: false).Pixels.ToArray();
        bone.Active = false;
        var bareAgain = Shoot(floor, supersampled: false).Pixels.ToArray();

        Assert.False(bare.SequenceEqual(shaded));
        // Were only the surroundings of the bone redrawn, the outer part of the old shadow would
        // remain and the pictures would differ.
        Assert.True(bare.SequenceEqual(bareAgain));
    }

    [Fact]
    public void ASkeletonOutOfSightIsCulledUnlessItMayCastAShadowThatIsDrawn()
    {
        var (floor, _) = CrateOnFloor();
        var board = MeshBuilder.Make(draw => draw.Block(Vector3.Zero, Vector3.One, new Paint(Color.White)));
        var sheet = new Mesh(board.Vertices.ToArray(), board.Indices.ToArray(), new BoneWeights[board.Vertices.Length]);
        // Each sheet hangs on a bone of its own under the floor, so all are part of the one scene
        // that is shot.
        SkinnedMeshRenderer SheetAt(Vector3 place)
        {
            var bone = floor.AddChild("Bone", place);
            return bone.Add(
                new SkinnedMeshRenderer { Mesh = sheet, Bones = [bone.Transform], BindPoses = [Matrix4x4.Identity] });
        }

        // The lens stands at (0, 9, −9) and looks down ahead: the second sheet is above and behind it.
        var (inSight, behind, farAway) = (SheetAt(new(0, 2, 4)), SheetAt(new(0, 12, -14)), SheetAt(new(900, 2, 900)));
        // Drawing decides what is culled, so the flags are read only afterwards.
        Shoot(floor, supersampled: false);

        // The sheet behind the lens is unseen, but its shadow may fall into view, so it is kept.
        // The one 900 m off can do neither.
        Assert.Equal((false, false, true), (inSight.IsCulled, behind.IsCulled, farAway.IsCulled));
    }

    [Fact]
    public void AScreenshotDrawnAtTwiceItsSizeShowsWhatPlayShows()
    {
        // The floor is black to the left of the crate, whose edge would show elsewhere if texels were read amiss.
        var (floor, _) = CrateOnFloor();
        // The block spans X −20.5 to −0.5, so it ends in line with the crate's left side, and its
        // top is 0.1 above the floor.
        var black = MeshBuilder.Make(draw =>
            draw.Block(new Vector3(-10.5f, 0.05f, 0), new Vector3(20, 0.1f, 40), new Paint(Color.Black)));
        floor.AddChild("Tar").Add(new MeshRenderer { Mesh = black, IsStatic = true });
        var played = Shoot(floor, supersampled: false).Pixels.ToArray();
        var fine = Shoot(floor, supersampled: true).Pixels.ToArray();

        // One pixel in a hundred may differ: 576 of the 57,600 in a picture of 320 × 180.
        var differing = 0;
        // A pixel takes four bytes, of which the first three are compared. It counts as different
        // once any of them is off by more than 48.
        for (var at = 0; at < played.Length; at += 4)
        {
            var most = Enumerable.Range(at, 3).Max(channel => Math.Abs(played[channel] - fine[channel]));
            differing += most > 48 ? 1 : 0;
        }

        // Only the edges, which the larger view draws better, may differ.
        Assert.InRange(differing, 0, played.Length / 4 / 100);
    }

    [Fact]
    public async Task AContextBesideTheWindowDrawsJustWhatTheWindowDrawsAndTheRehearsalEndsWell()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "pelorix"), ShaderRehearsal.Argument);
        start.Environment["DISPLAY"] = display.Name;
        // Started before the pictures are taken, so that it may run while this process draws.
        using var rehearsal = Process.Start(start)!;
        // The minute runs from here and so includes the time spent drawing below.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var (floor, _) = CrateOnFloor();
        var inWindow = Shoot(floor, supersampled: false);
        // An OpenGL context is current on one thread at a time, so the second one is opened, used
        // and closed within a single task on a thread of its own, while the window's stays where
        // it is.
        var beside = await Task.Factory.StartNew(
            () =>
            {
                using var context = OffscreenContext.TryOpen();
                Assert.NotNull(context);
                // The window's renderer belongs to the other context, so this one gets its own and
                // hands it to Shoot.
                var renderer = new Renderer(context.Gl, NoiseField.Generate(), Task.CompletedTask);
                return Shoot(floor, supersampled: false, renderer);
            },
            TaskCreationOptions.LongRunning);

        Assert.True(inWindow.Pixels.SequenceEqual(beside.Pixels));
        try
        {
            // Running out of time throws here and fails the test; the process is ended either way,
            // and killing one that has already exited does no harm.
            await rehearsal.WaitForExitAsync(patience.Token);
        }
        finally
        {
            rehearsal.Kill();
        }

        Assert.Equal(0, rehearsal.ExitCode);
    }

    public void Dispose()
    {
        // The window is a client of the display, so the server goes last.
        player.Dispose();
        window.Dispose();
        display.Dispose();
    }

    [DllImport("libc", BestFitMapping = false)]
    private static extern int setenv(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite);

    /// <summary>A white crate above a white floor, in the sun.</summary>
    private static (SceneObject Floor, SceneObject Crate) CrateOnFloor()
    {
        var paint = new Paint(Color.White);
        var floor = new SceneObject("Floor");
        var ground = MeshBuilder.Make(draw => draw.Block(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), paint));
        floor.Add(new MeshRenderer { Mesh = ground, IsStatic = true });
        var crate = floor.AddChild("Crate");
        crate.Add(new MeshRenderer { Mesh = MeshBuilder.Make(draw => draw.Block(Vector3.Zero, Vector3.One, paint)) });
        // The crate's underside is at 1 and the floor's top at 0, which leaves a gap that shows
        // the shadow apart from the crate.
        crate.Transform.Position = new Vector3(0, 1.5f, 0);
        return (floor, crate);
    }

    private Picture Shoot(SceneObject scene, bool supersampled, Renderer? renderer = null)
    {
        renderer ??= window.Renderer;
        var size = new Vector2(320, 180);
        // Every picture is taken from this one place, without which pixels could not be compared
        // between shots.
        var viewpoint = new Viewpoint(new Vector3(0, 9, -9), Quaternion.Euler(45, 0, 0), 60);
        var view = renderer.ViewOf(Stage.Of(scene), viewpoint, size);
        return renderer.Capture(view, null, size, supersampled);
    }

    /// <summary>What the game is told of something that happens wholly between two frames.</summary>
    private List<InputKind> After(string commands)
    {
        // Returns once xdotool has closed its output, so all its commands are given before the
        // first frame below.
        display.Do(commands);
        List<InputKind> told = [];
        // Several frames are run, so that an event which arrives a little late is still collected.
        for (var frame = 0; frame < 4; frame++)
        {
            window.Present(null);
            // The order matters: Present comes first, Feed then passes the input to the runtime,
            // and the events are read after the frame that takes them.
            input.Feed(player.Runtime);
            player.Frame();
            told.AddRange(Input.Events.ToArray().Select(each => each.Kind));
        }

        // Moves come in varying numbers, so callers compare only presses, releases and cancels.
        told.RemoveAll(kind => kind == InputKind.PointerMove);
        return told;
    }

    /// <summary>Draws a scene, and counts the buffers that the driver then holds.</summary>
    private int Visit(string scene, GL gl)
    {
        player.SkipTo(scene);
        // The scene gets three frames to settle, and Present then draws it, which puts its meshes
        // on the graphics card.
        player.Run(3);
        window.Present(player.Runtime);
        // OpenGL cannot list its buffers, so each name from 1 up is asked about in turn.
        return Enumerable.Sequence(1u, HighestGlName, 1u).Count(gl.IsBuffer);
    }
}
