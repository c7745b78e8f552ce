namespace Pelorix.Content;

/// <summary>What a stunt is worth while it lasts, along the top: angle, seconds, money, combo and flips.</summary>
internal sealed class StuntDisplay
{
    /// <summary>From a safe wheelie to one that is about to loop out; 1 is a hundred degrees.</summary>
    public static readonly Gradient AngleColours =
        new((0.1f, Color.White), (0.3f, Theme.Green), (0.5f, Theme.Gold), (0.7f, Theme.Red));

    /// <param name="top">The room to leave above, for the police chase.</param>
    public StuntDisplay(SceneObject screen, float top)
    {
        var row = screen.Node("Stunt", At.Top(0, top, 280, 58));
        var angleStyle = TextStyle.Number with { Size = 48, Outlined = true, Align = TextAlign.Right };
        Angle = row.Text("Angle", At.Left(-150, 0, 130, 58), angleStyle);
        Angle.Object.Add(new GroundedOnly(Angle));

        var plate = row.Plate("Run", At.Fill());
        plate.Border = new UiOutline(Theme.Gold.WithAlpha(0.8f), 2);
        Run = plate.Object.SlidesIn(0, 60).Hidden();
        Run.Box("Divider", At.Centre(-8, 0, 2, 36), Theme.Steel).Skew = Theme.Lean;
        Seconds = Run.Text("RunTime", At.Left(12, 0, 112, 44), TextStyle.Number with { Size = 32 });
        Seconds.Icon = Icons.Clock;
        var golden = TextStyle.Number with { Size = 34, Color = Theme.Gold };
        Earned = Run.Text("RunMoney", At.Right(12, 0, 128, 44), golden);
        Earned.Icon = Icons.Coin;

        // Within the run's panel, so that poses struck where no run counts show no combo.
        Combo = Run.Slab("Combo", At.Right(-204, 2, 190, 50), Tone.Special).Object.PopsIn(1.7f).Pulses().Hidden();
        Combo.Label("ride_combo", At.Left(16, 0, 82, 30), TextStyle.Heading with { Size = 20 });
        ComboCount = Counter(Combo, "ComboCount", At.Right(10, 0, 74, 44), 34);

        Flips = row.Node("Flips", At.Bottom(0, -76, 320, 64)).PopsIn(2.2f).Hidden();
        Flips.Label("ride_flip", At.Left(0, 0, 180, 64), TextStyle.Shout with { Align = TextAlign.Right });
        FlipCount = Counter(Flips, "FlipCount", At.Right(0, 0, 126, 64), 56);
    }

    public UiText Angle { get; }

    public SceneObject Run { get; }

    public UiText Seconds { get; }

    public UiText Earned { get; }

    public SceneObject Combo { get; }

    public UiText ComboCount { get; }

    public SceneObject Flips { get; }

    public UiText FlipCount { get; }

    /// <summary>A number behind a times sign.</summary>
    private static UiText Counter(SceneObject parent, string name, UiRect at, float size)
    {
        var counter = parent.Node("Counter", at);
        var style = TextStyle.Number with { Size = size, Outlined = true, Align = TextAlign.Left };
        counter.Text("Times", At.Left(0, -size * 0.06f, size * 0.7f, size), style with { Size = size * 0.8f }, "×");
        return counter.Text(name, At.Fill(size * 0.6f, 0, 0, 0), style);
    }

    /// <summary>A bike in the air reports no angle, and the one from its take-off would be wrong.</summary>
    private sealed class GroundedOnly(UiGraphic graphic) : Component
    {
        protected override void OnLateFrame() =>
            graphic.Alpha = MotoInstance.instance is { controller.isAirborne: true } ? 0 : 1;
    }
}
