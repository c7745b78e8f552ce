/*
 * Builds the touch controls of a ride and keeps the handlers that the rest of the overlay needs.
 * The constructor makes two layouts, each with its own throttle and brake, and a separate group
 * for the stunt buttons, which belongs to neither layout. RideOverlay passes the layouts and
 * handlers on to UiManager, and TutorialHints points at some of the same objects. Pedals, wheelie
 * and reverse wheelie share one pattern: a panel, a light that shows while it is held, an icon,
 * keys, and a MobileButtonHandler added last.
 */
using static Pelorix.Content.RideKit;

namespace Pelorix.Content;

/// <summary>
/// The controls that ride the bike, in the bottom corners: two steering layouts and the wheelie buttons.
/// </summary>
internal sealed class RideControls
{
    private const float Floor = 34;

    public RideControls(SceneObject screen)
    {
        SliderLayout = screen.Node("SliderLayout").SlidesIn(0, -120);
        Steering = SteeringSlider(SliderLayout);
        // The throttle covers 24 to 144 from the right edge, so a brake that starts at 164 leaves
        // a gap of 20.
        SliderPedals = Pedals(SliderLayout, At.BottomRight(Margin + 140, Floor, 112, 100));

        // Starts hidden because its throttle has the same place as the slider layout's, and its
        // pedals the same keys; the two layouts are meant to be shown one at a time.
        TiltLayout = screen.Node("TiltLayout").SlidesIn(0, -120).Hidden();
        TiltPedals = Pedals(TiltLayout, At.BottomLeft(Margin, Floor, 132, 84));
        TiltGauge(TiltLayout);

        var stunts = screen.Node("Stunts").SlidesIn(160, 0);
        Wheelie = WheelieButton(stunts);
        ReverseWheelie = ReverseWheelieButton(stunts);
    }

    public SceneObject SliderLayout { get; }

    public SliderLerp Steering { get; }

    public (MobileButtonHandler Throttle, MobileButtonHandler Brake) SliderPedals { get; }

    public SceneObject TiltLayout { get; }

    public (MobileButtonHandler Throttle, MobileButtonHandler Brake) TiltPedals { get; }

    public MobileButtonHandler Wheelie { get; }

    public MobileButtonHandler ReverseWheelie { get; }

    private static SliderLerp SteeringSlider(SceneObject layout)
    {
        var body = layout.Glass("Steering", At.BottomLeft(Margin, Floor, 320, 72), Theme.Cyan.WithAlpha(0.7f)).Object;
        body.Box("Groove", At.Centre(0, 0, 200, 6), Theme.Steel, UiImage.Round);
        body.Icon(At.Left(18, 0, 30, 30), Icons.Left, Theme.Cyan);
        body.Icon(At.Right(18, 0, 30, 30), Icons.Right, Theme.Cyan);

        // The knob's parent is this inset node and not the body: 320 less 36 at either end leaves
        // it a width of 248.
        var travel = body.Node("Travel", At.Fill(36, 0));
        var knob = travel.Slab("Knob", At.Centre(0, 2, 78, 78), Tone.Secondary, lean: 0, UiImage.Round);
        knob.Object.Icon(At.Fill(17), Icons.Steering);

        // After the knob, which passes beneath them at full lock.
        body.KeyCap(Key.A, width => At.BottomLeft(25, -14, width, 20));
        body.KeyCap(Key.D, width => At.BottomRight(25, -14, width, 20));
        // Each pair of keys stands for a point on the control, at half its height: A and Left for
        // the left end, D and Right for the right end.
        body.Add(new UiKey(Key.A, Key.Left) { At = new Vector2(0, 0.5f) });
        body.Add(new UiKey(Key.D, Key.Right) { At = new Vector2(1, 0.5f) });
        // The inner Add runs first, so the UiSlider exists before the SliderLerp that refers to
        // it. A value of 0.5 starts the steering midway between its ends.
        return body.Add(new SliderLerp { slide = body.Add(new UiSlider { Handle = knob.Rect, Value = 0.5f }) });
    }

    private static void TiltGauge(SceneObject layout)
    {
        var gauge = layout.Glass("Tilt", At.BottomLeft(Margin + 148, Floor, 172, 72), Theme.Steel).Object;
        gauge.KeyCap(Key.A, width => At.Left(18, 0, width + 4, 26));
        gauge.KeyCap(Key.D, width => At.Right(18, 0, width + 4, 26));
        gauge.Label("ride_tilt", At.Bottom(0, 8, 90, 14), TextStyle.Caption with { Size = 12 });
        var phone = gauge.Box("Phone", At.Top(0, 16, 46, 24), Theme.Cyan.WithAlpha(0.3f), 6);
        phone.Border = new UiOutline(Theme.Cyan, 3);
        phone.Object.Add(new TiltFollower());
    }

    /// <summary>
    /// Gives the throttle first and the brake second. The tuple has no names here, so a swap would
    /// still compile and would exchange the two in the properties that receive it.
    /// </summary>
    private static (MobileButtonHandler, MobileButtonHandler) Pedals(SceneObject layout, UiRect brakeAt)
    {
        var throttleAt = At.BottomRight(Margin, Floor, 120, 140);
        var throttle = Pedal(layout, "Throttle", throttleAt, Theme.Green, Icons.DoubleUp, "ride_throttle");
        var brake = Pedal(layout, "Brake", brakeAt, Theme.Red, Icons.DoubleDown, "ride_brake");
        return (
            throttle.WithKeys(Key.W, Key.Up).Add(new MobileButtonHandler { direction = 1 }),
            brake.WithKeys(Key.S, Key.Down).Add(new MobileButtonHandler { direction = -1 }));
    }

    private static SceneObject Pedal(
        SceneObject layout, string name, UiRect at, Color color, VectorIcon icon, string id)
    {
        var pedal = layout.Glass(name, at, color, radius: 22).Object;
        LightWhileHeld(pedal, color, radius: 22);
        // Scales the icon with the pedal's height: 140 gives 61.6, 100 gives 44 and 84 gives about
        // 37.
        var iconSize = at.Size.Y * 0.44f;
        pedal.Icon(At.Centre(0, 12, iconSize, iconSize), icon, color.Lighter(0.2f));
        pedal.Label(id, At.BottomStrip(13, 18, 10), TextStyle.Heading with { Size = 16 });
        return pedal;
    }

    private static MobileButtonHandler WheelieButton(SceneObject parent)
    {
        // The throttle below ends at 34 + 140 = 174, which leaves a gap of 30.
        var at = At.BottomRight(Margin, 204, 120, 120);
        var button = parent.Slab("Wheelie", at, Tone.Primary, lean: 0, UiImage.Round).Object;
        LightWhileHeld(button, Color.White, UiImage.Round);
        button.Icon(At.Centre(0, 14, 66, 66), Icons.Wheelie, Theme.Ink);
        var style = TextStyle.Heading with { Size = 15, Color = Theme.Ink };
        button.Label("ride_wheelie", At.Bottom(0, 21, 84, 18), style);
        return button.WithKeys(Key.Space).Add(new MobileButtonHandler { direction = 1, isWheelie = true });
    }

    private static MobileButtonHandler ReverseWheelieButton(SceneObject parent)
    {
        var button = parent.Glass("ReverseWheelie", At.BottomRight(Margin + 152, 176, 88, 88), Theme.Gold).Object;
        LightWhileHeld(button, Theme.Gold, UiImage.Round);
        button.Icon(At.Centre(0, 2, 54, 54), Icons.Stoppie, Theme.Gold);
        // The handler is set up like a throttle's; what marks it as the reverse wheelie is the
        // UiManager field that RideOverlay puts it in.
        return button.PopsIn().WithKeys(Key.LeftShift).Add(new MobileButtonHandler { direction = 1 });
    }

    /// <summary>
    /// The light is a child that stays in place and only changes its alpha. Callers add it before
    /// the icon and label, so that it lies beneath them, and pass a radius that matches the
    /// control's shape.
    /// </summary>
    private static void LightWhileHeld(SceneObject control, Color color, float radius)
    {
        var light = control.Box("Light", At.Fill(), color.WithAlpha(0.42f), radius);
        light.Alpha = 0;
        control.Add(new UiInputButton { OnDown = () => light.Alpha = 1, OnUp = () => light.Alpha = 0 });
    }

    /// <summary>Tips the picture of a phone as far as the keys have tipped the real one.</summary>
    private sealed class TiltFollower : Component
    {
        /// <summary>
        /// Negative, so that a positive tilt turns the picture clockwise: a tilt of 0.4 gives -30
        /// degrees.
        /// </summary>
        private const float DegreesPerG = -75;

        protected override void OnFrame() => Transform.LocalRotation = Quaternion.Euler(0, 0, Input.Tilt * DegreesPerG);
    }
}
