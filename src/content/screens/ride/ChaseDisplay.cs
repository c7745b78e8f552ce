using static Pelorix.Content.RideKit;

namespace Pelorix.Content;

/// <summary>The police chase: the time to hold out, where the car is, and the notices at the left edge.</summary>
internal sealed class ChaseDisplay
{
    /// <summary>The room that the display takes at the top of the screen.</summary>
    public const float Height = 76;

    public ChaseDisplay(SceneObject screen)
    {
        // The bar's own object is what the overlay shows and hides, so the rest hangs on it.
        var bar = screen.Node("Chase", At.Top(0, 52, 250, 18)).SlidesIn(0, 80).Hidden();
        var plate = bar.Plate("Plate", At.Centre(0, 12, 570, 64)).Object;
        plate.Icon(At.Left(18, 1, 34, 34), Icons.Police, Theme.Red).Object.Pulses(0.15f);
        Countdown = plate.Text("Countdown", At.Left(56, 0, 82, 36), TextStyle.Number with { Size = 27 });
        plate.Label("ride_escape", At.Top(0, 8, 250, 16), TextStyle.Caption with { Size = 14 });

        var fill = bar.Bar("Bar", At.Fill(), Tone.Secondary);
        Highlight = fill.Object.Box("Handle", At.Left(-13, 0, 26, 26), Color.White, UiImage.Round);
        Highlight.Object.Icon(At.Fill(3), Icons.Bike, Theme.Ink);
        Bar = bar.Add(new SliderPro { Handle = Highlight.Rect, Fill = fill });

        // Covers the bar, which is there to be read and not to be dragged.
        bar.Node("Cover").Add(new UiBlocker());

        Compass = plate.Node("Compass", At.Right(14, 0, 122, 48));
        var disc = Compass.Glass("Disc", At.Left(0, 0, 46, 46), Theme.Red).Object;
        Arrow = disc.Icon(At.Fill(8), Icons.Arrow).Object.Require<UiRect>();
        Distance = Compass.Text("Distance", At.Right(0, 0, 72, 30), TextStyle.Number with { Size = 24 });

        Spotted = Notice(screen, "ride_spotted", 0, Tone.Danger, Icons.Police).Fleeting(3).Object;
        Escaped = Notice(screen, "ride_escaped", 0, Tone.Reward, Icons.Check).Fleeting(4).Object;
        Nearby = Notice(screen, "ride_nearby", 1, Tone.Primary, Icons.Warning).Pulses().Hidden();
    }

    public SliderPro Bar { get; }

    public UiImage Highlight { get; }

    public UiText Countdown { get; }

    public SceneObject Compass { get; }

    public UiRect Arrow { get; }

    public UiText Distance { get; }

    public SceneObject Spotted { get; }

    public SceneObject Nearby { get; }

    public SceneObject Escaped { get; }

    private static SceneObject Notice(SceneObject screen, string id, int row, Tone tone, VectorIcon icon)
    {
        var notice = screen.Slab("Notice", At.TopLeft(Margin + 4, 190 + row * 72, 300, 56), tone).Object;
        notice.Icon(At.Left(16, 0, 34, 34), icon, tone.Text);
        notice.Label(id, At.Fill(58, 4, 16, 4), TextStyle.Heading with { Size = 23, Color = tone.Text });
        return notice.SlidesIn(-260, 0);
    }
}
