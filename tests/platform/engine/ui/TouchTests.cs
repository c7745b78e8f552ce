/*
 * Tests which control hears the mouse or a key, using UI components on the canvas of a headless
 * game. Each test lays out controls through the bench, drives them with swipes and key presses,
 * and lets Expect run a frame, compare everything heard since the last check and clear the list.
 * An Expect without arguments therefore asserts silence. Pedals and buttons are 100 wide, so one
 * placed at 60 covers 10 to 110 from the screen's centre.
 */
namespace Pelorix.Tests;

public sealed class TouchTests : IDisposable
{
    private readonly UiBench bench = new();

    private HeadlessHost Game => bench.Game;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void AClickNeedsAWorkingButtonInFrontUnderBothPressAndRelease()
    {
        // The front button covers 10 to 110 and the back one -50 to 50, so 20 lies on both and the
        // higher canvas wins, while -20 and -30 lie on the back one alone.
        bench.Button("front", 60, UiBench.NewCanvas(1));
        var back = bench.Button("back", 0);

        bench.Swipe(20, 20);
        bench.Swipe(-20, -30);
        bench.Expect("front click", "back click");

        bench.Swipe(-20, -200);
        bench.Swipe(-200, -20);
        back.Interactable = false;
        bench.Swipe(-20, -20);
        bench.Expect();
    }

    [Fact]
    public void AMaskKeepsThePointerFromWhatItHides()
    {
        var window = bench.Node("window", new UiRect { Size = new(100) }).Add(new UiMask());
        // The button covers 0 to 100 but the window ends at 50, so 70 is on the button yet masked,
        // and 30 is visible.
        bench.Button("half hidden", 50, window.Object);

        bench.Swipe(70, 70);
        bench.Expect();
        bench.Swipe(30, 30);
        bench.Expect("half hidden click");
    }

    [Fact]
    public void AControlAnswersWhereverItIsPutAndNoLongerOnceItIsGone()
    {
        var row = bench.Node("row", new UiRect { Size = new(400, 100) }, bench.Node("panel", new UiRect()));
        var late = bench.Node("late", new UiRect { Size = new(100) }, row);
        var loose = new SceneObject("loose");
        loose.Add(new UiRect { Size = new(100), Position = new(200, 0) });
        loose.Add(new UiButton()).Clicked += () => bench.Heard.Add("loose click");
        bench.Swipe(0, 0);
        bench.Expect();

        late.Add(new UiButton()).Clicked += () => bench.Heard.Add("late click");
        row.AddChild(loose);
        bench.Swipe(0, 0);
        bench.Swipe(200, 200);
        bench.Expect("late click", "loose click");

        var other = UiBench.NewCanvas(1);
        other.AddChild(loose);
        bench.Swipe(200, 200);
        bench.Swipe(0, 0);
        bench.Expect("loose click", "late click");

        // The control has to leave its second canvas before that is destroyed, or it would not be
        // there to click.
        row.AddChild(loose);
        other.Destroy();
        late.Destroy();
        bench.Swipe(0, 0);
        bench.Swipe(200, 200);
        bench.Expect("loose click");

        // Detached first, the control is spared when its row goes, but it stands under no canvas
        // and can't be clicked.
        loose.SetParent(null);
        row.Destroy();
        bench.Swipe(200, 200);
        bench.Expect();
    }

    [Fact]
    public void APanelThatBecomesAButtonWhileShownTakesThePointer()
    {
        var panel = bench.Node("panel", new UiRect { Size = new(400, 100) });
        bench.Button("inner", 0, panel);
        bench.Swipe(150, 150);
        bench.Expect();

        panel.Add(new UiButton()).Clicked += () => bench.Heard.Add("panel click");
        bench.Swipe(150, 150);
        bench.Swipe(0, 0);
        bench.Expect("panel click", "inner click");
    }

    [Fact]
    public void AControlIsHeldFromItsFirstFingerToItsLastBesideOtherControls()
    {
        bench.Pedal("throttle", 0, null, Key.W, Key.Up);
        bench.Pedal("wheelie", 200, null, Key.Space);

        // W, Up and the mouse all hold the throttle, yet it hears one down; letting go of the
        // mouse and W leaves Up holding it.
        Game.Press(Key.W);
        Game.Press(Key.Space);
        Game.Press(Key.Up);
        bench.Swipe(0, 0);
        Game.Release(Key.W);
        bench.Expect("throttle down", "wheelie down");

        Game.Release(Key.Up);
        bench.Expect("throttle up");
    }

    [Fact]
    public void APopupTakesTheKeysAndReleasesWhatItCoversUntilItCloses()
    {
        bench.Pedal("throttle", 0, null, Key.W);
        bench.Button("pause", 200, null, Key.Escape);
        var popup = bench.Canvas.AddChild("popup").Add(new UiBlocker()).Object;
        bench.Button("close", -200, popup, Key.Escape).Clicked += () => popup.Active = false;
        popup.Active = false;
        Game.Press(Key.W);
        bench.Expect("throttle down");

        popup.Active = true;
        bench.Swipe(200, 200);
        bench.Expect("throttle up");

        // Escape belongs to both pause and close, but the popup's button alone hears it. Closing
        // gives the throttle back its key, since W is still down.
        Game.Tap(Key.Escape);
        bench.Expect("close click", "throttle down");
    }

    [Fact]
    public void HidingOrLosingFocusReleasesWithoutAClick()
    {
        var pedal = bench.Pedal("throttle", 0, null, Key.W);
        bench.Button("play", 200, null, Key.Enter);
        Game.Press(Key.W);
        Game.Press(Key.Enter);
        bench.Expect("throttle down");

        pedal.Active = false;
        bench.Expect("throttle up");
        pedal.Active = true;
        bench.Expect("throttle down");

        // This ends the hold on both keys, so Enter's later release has no press to complete and
        // play stays silent.
        Game.Runtime.Input.ReleaseAll();
        Game.Release(Key.Enter);
        bench.Expect("throttle up");
    }

    [Fact]
    public void AKeyHeldFromBeforeDoesNotClickAButtonThatAppears()
    {
        Game.Press(Key.Enter);
        Game.Frame();
        bench.Button("play", 0, null, Key.Enter);
        Game.Frame();
        Game.Release(Key.Enter);
        bench.Expect();
    }

    [Fact]
    public void ASliderFollowsTheMouseAndTheLatestOfItsKeys()
    {
        var slider = bench.Node("steering", new UiRect { Size = new(400, 60) }).Add(new UiSlider());
        slider.Object.Add(new UiKey(Key.A) { At = new(0, 0.5f) });
        slider.Object.Add(new UiKey(Key.D) { At = new(1, 0.5f) });

        // The track runs from -200 to 200, so 100 gives (100 + 200) / 400 = 0.75.
        bench.Swipe(0, 100);
        Assert.Equal(0.75f, slider.Value, 3);

        Game.Press(Key.A);
        Game.Press(Key.D);
        Game.Frame();
        Assert.Equal(1, slider.Value, 3);

        // A is still down, so the value goes back to A's end of the track.
        Game.Release(Key.D);
        Game.Frame();
        Assert.Equal(0, slider.Value, 3);
    }
}
