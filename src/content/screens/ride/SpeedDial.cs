/*
 * Draws a round speedometer whose arc and needle follow the bike. Build lays out the face and adds
 * the component to it; from then on OnLateFrame eases one value, share, towards the current speed
 * and derives the arc's length, its colour and the needle's angle from it. The component does not
 * write the speed and gear texts: RideOverlay hands them to UiManager. The tick marks are computed
 * once, as a vector icon shared by all dials.
 */
using static Pelorix.Content.RideKit;

namespace Pelorix.Content;

/// <summary>The speedometer, with the gear in the gap at the bottom of its scale.</summary>
internal sealed class SpeedDial : Component
{
    private const float Diameter = 164;

    /// <summary>The degrees that the scale covers, evenly about the top.</summary>
    private const float Sweep = 270;

    private const int TopReading = 90;
    private const int ReadingPerTick = 5;
    private const int RedFrom = 70;

    /// <summary>How fast the needle follows the speed, per second.</summary>
    private const float Response = 14;

    private static readonly Gradient Heat = new((0.3f, Theme.Cyan), (0.55f, Theme.Gold), (0.8f, Theme.Red));

    /// <summary>
    /// TickMarks leaves out its upper limit, so 70 belongs to the red marks alone, and the + 1 lets
    /// the last mark, 90, in.
    /// </summary>
    private static readonly VectorIcon Ticks = new(
        new IconLayer { Color = Theme.Mist, Stroke = TickMarks(0, RedFrom), Width = 0.3f },
        new IconLayer { Color = Theme.Red, Stroke = TickMarks(RedFrom, TopReading + 1), Width = 0.3f })
    { Detail = 10 };

    /// <summary>
    /// The eased position on the scale, from 0 to 1. It carries over between frames, so the needle
    /// glides instead of jumping.
    /// </summary>
    private float share;

    public required UiText Speed { get; init; }

    public required UiText Gear { get; init; }

    public required UiImage Arc { get; init; }

    public required Transform Needle { get; init; }

    public static SpeedDial Build(SceneObject screen)
    {
        var at = At.BottomLeft(Margin, 136, Diameter, Diameter);
        var face = screen.Glass("Dial", at, Theme.Mist.WithAlpha(0.35f)).Object.SlidesIn(-160, 0);
        // The dark track is the same ring as the coloured arc, filled to the full 0.75 of a
        // circle.
        Scale(face, Theme.Dusk).Fill = Sweep / 360;
        var arc = Scale(face, Theme.Cyan);
        face.Icon(At.Fill(), Ticks);
        var needle = face.Node("Needle");
        needle.Box("Tip", At.Top(0, 5, 5, 27), Color.White, 2.5f).Shadow = new UiShadow(Theme.Ink, Vector2.Zero, 5);
        face.Text("Unit", At.Centre(0, -22, 60, 14), TextStyle.Caption with { Size = 13 }, "mph");

        var box = face.Slab("GearBox", At.Bottom(0, 13, 38, 28), Tone.Primary, radius: 6).Object;
        return face.Add(new SpeedDial
        {
            Speed = face.Text("Speed", At.Centre(0, 10, 92, 50), TextStyle.Number with { Size = 50 }, "0"),
            Gear = box.Text("Gear", At.Fill(), TextStyle.Number with { Size = 23, Color = Theme.Ink }, "1"),
            Arc = arc,
            Needle = needle.Transform,
        });
    }

    protected override void OnLateFrame()
    {
        // With no bike the reading is 0, and the needle sinks back to the start.
        var reading = (MotoInstance.instance?.controller.currentSpeed ?? 0) * UiManager.DialUnitsPerSpeed;
        // Readings beyond 90 stay at the end of the scale. The step depends on real time, so the
        // needle also settles while game time is slowed.
        share = Maths.Lerp(share, Maths.Clamp01(reading / TopReading), Maths.Damp(Response, Time.RealDelta));
        Arc.Fill = share * Sweep / 360;
        Arc.Border = Arc.Border with { Color = Heat.Evaluate(share) };
        // Positive angles turn anticlockwise: a share of 0 gives 135 degrees, lower left, 0.5
        // points straight up, and 1 gives -135.
        Needle.LocalRotation = Quaternion.Euler(0, 0, (0.5f - share) * Sweep);
    }

    private static UiImage Scale(SceneObject face, Color color)
    {
        var ring = face.Ring("Scale", At.Fill(8), color, 9);
        // Turns the start of the clockwise fill to the lower left, where the needle rests at zero.
        ring.Transform.LocalRotation = Quaternion.Euler(0, 0, Sweep / 2);
        return ring;
    }

    private static string TickMarks(int from, int limit)
    {
        var marks = new List<string>();
        for (var reading = from; reading < limit; reading += ReadingPerTick)
        {
            // Degrees clockwise from the top: 0 gives -135, 45 gives 0, 90 gives 135. Without the
            // cast, integer division would put every reading below 90 at the start.
            var angle = Sweep * ((float)reading / TopReading - 0.5f);
            // Multiples of ten start further in, which makes them 1.2 long instead of 0.5.
            var inner = reading % (2 * ReadingPerTick) == 0 ? 7.7f : 8.4f;
            // The icon's y grows downwards, hence the minus. Reading 0 starts at about (6.56,
            // 17.44), lower left of the centre at (12, 12).
            var (x, y) = (Maths.Sin(angle), -Maths.Cos(angle));
            marks.Add($"M {12 + x * inner:F2} {12 + y * inner:F2} {12 + x * 8.9f:F2} {12 + y * 8.9f:F2}");
        }

        return string.Join(' ', marks);
    }
}
