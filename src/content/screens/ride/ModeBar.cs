/*
 * Builds the small plate that shows a locked mode's progress, and exposes the parts that change:
 * the fill, the figures and the notice. The constructor does the layout and binds the click;
 * whoever holds the bar updates it through the properties.
 */
using static Pelorix.Content.RideKit;

namespace Pelorix.Content;

/// <summary>A locked mode under the pause button, with the wheelie time gathered toward it.</summary>
internal sealed class ModeBar
{
    public ModeBar(SceneObject screen, GameMode mode, int row, Action<UiManager> click)
    {
        // Any mode other than police gets the parkour look. The tones are chosen here and not
        // taken from ModeLook, which gives parkour Tone.Special.
        var (icon, tone, nameId) = mode == GameMode.Police
            ? (Icons.Police, Tone.Secondary, "mode_police")
            : (Icons.Flag, Tone.Primary, "mode_parkour");
        // Rows are 60 apart and 48 high: row 0 starts at 108 and row 1 at 168.
        Root = screen.Plate($"Unlock{mode}", At.TopLeft(Margin + 4, 108 + row * 60, 200, 48)).Object;
        Root.SlidesIn(-200, 0).Add(new UiButton()).Calls(click);
        Root.Icon(At.Left(13, 0, 28, 28), icon, tone.Top);
        var caption = TextStyle.Caption with { Size = 13, Color = Color.White, Align = TextAlign.Left };
        Root.Label(nameId, At.TopLeft(51, 7, 74, 15), caption);
        var figures = caption with { Capitals = false, Color = Theme.Mist, Align = TextAlign.Right, Tracking = 0 };
        Progress = Root.Text($"{mode}Progress", At.TopRight(12, 7, 62, 15), figures);
        Fill = Root.Bar("Bar", At.BottomLeft(48, 7, 138, 15), tone);

        // Fills the whole plate, so once shown it covers the name and the progress.
        Notice = Root.Slab("Notice", At.Fill(), Tone.Reward, radius: 10).Object.PopsIn().Hidden();
        Notice.Icon(At.Left(13, 0, 28, 28), icon);
        Notice.Label("ride_mode_unlocked", At.Fill(48, 4, 12, 4), TextStyle.Heading with { Size = 20 });
    }

    public SceneObject Root { get; }

    public UiImage Fill { get; }

    public UiText Progress { get; }

    public SceneObject Notice { get; }
}
