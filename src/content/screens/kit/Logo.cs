/*
 * Draws the game's name as layered vector shapes, with a motto plate and three streaks below it.
 * The letters are outlines on a 256 by 52 grid, filled in two colours and joined by a drawn wheel.
 * Build measures everything in a unit taken from the rectangle's width alone, so the parts keep
 * their proportions at any size.
 */
namespace Pelorix.Content;

/// <summary>The game's name in its own letters, with a wheel for its O.</summary>
public static class Logo
{
    /// <summary>
    /// The outlines leave a gap between x 106 and x 154. The wheel fills it: centred on x 127 with
    /// a radius of 23.5, it spans 103.5 to 150.5.
    /// </summary>
    private const string Letters =
        "M 2 6 30 6 37 13 37 27 30 34 14 34 14 46 2 46 Z "
        + "M 41 6 73 6 70 15.5 53 15.5 53 21.5 68 21.5 65.5 30.5 53 30.5 53 36.5 72 36.5 72 46 41 46 Z "
        + "M 76 6 88 6 88 36 102 36 106 46 76 46 Z "
        + "M 154 6 182 6 189 13 189 25 183.5 30.5 190 46 177 46 171.5 33 166 33 166 46 154 46 Z "
        + "M 194 6 206 6 206 46 194 46 Z "
        + "M 210 6 224 6 229.5 16 239 1 254 1 237 26 249 46 235 46 229.5 36 223.5 46 210 46 222 26 Z";

    private const string Counters = "M 14 15.5 25 15.5 25 24.5 14 24.5 Z M 166 15.5 177 15.5 177 23.8 166 23.8 Z";

    private static readonly VectorIcon Wordmark = new(
        new IconLayer { Color = Theme.Orange, Fill = Letters, Cut = Counters },
        new IconLayer { Color = Color.Hex(0xFFE14A), Fill = Letters, Cut = Counters + " M 0 38 256 20 256 52 0 52 Z" },
        new IconLayer { Fill = "O 127 26 23.5", Cut = "O 127 26 15.5" },
        new IconLayer
        {
            Color = Theme.Red,
            Fill = "O 127 26 5",
            Stroke = "O 127 26 12.6 M 127 26 130.3 13.8 M 127 26 139.6 25.3 M 127 26 131.5 37.8 M 127 26 117.2 33.9 "
                + "M 127 26 116.4 19.1",
            Width = 2.8f,
        })
    { Grid = new(256, 52), Detail = 3.4f };

    /// <summary>The logo over its motto; the rectangle should be about 3.4 times as wide as it is high.</summary>
    public static SceneObject Build(SceneObject parent, UiRect at)
    {
        var logo = parent.Node("Logo", at);
        // A rectangle 340 wide gives a unit of about 1.33, so the wordmark is about 69 high and
        // the rest of the height is left to the motto.
        var unit = at.Size.X / Wordmark.Grid.X;
        var name = logo.Icon(At.TopStrip(0, Wordmark.Grid.Y * unit), Wordmark);
        name.Skew = 1.3f * Theme.Lean;
        name.Outline = new UiOutline(Theme.Ink, 2.5f * unit);
        name.Shadow = new UiShadow(Theme.Ink, new Vector2(0.6f, -2.6f) * unit);

        var below = At.BottomRight(14 * unit, 0, 140 * unit, 17 * unit);
        var motto = logo.Slab("Motto", below, Tone.Danger, radius: 2 * unit);
        motto.Shadow = new UiShadow(Theme.Ink, new Vector2(0, -1.6f * unit));
        var spaced = TextStyle.Heading with { Size = 10.5f * unit, Tracking = 0.14f };
        motto.Object.Label("logo_motto", At.Fill(6 * unit, 0), spaced);
        for (var line = 0; line < 3; line++)
        {
            // The streaks shorten downwards: 84, 62 and 40 units. They end 158 to 160 units from
            // the right, just clear of the motto, whose left edge is at 14 + 140 = 154.
            var length = (84 - 22 * line) * unit;
            var streak = At.BottomRight((158 + line) * unit, (13 - 6.2f * line) * unit, length, 3.4f * unit);
            var image = logo.Box("Streak", streak, Color.White.WithAlpha(0));
            (image.Gradient, image.Sideways, image.Skew) = (Color.White, true, Theme.Lean);
        }

        return logo;
    }
}
