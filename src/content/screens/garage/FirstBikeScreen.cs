/*
 * Builds a popup that shows the first bike of the table among moving stars, with one button to
 * accept it. Its content is fixed when it is built, and only the root is returned, for the caller
 * to switch.
 */
namespace Pelorix.Content;

/// <summary>Hands a new player the bike that everybody starts on.</summary>
internal static class FirstBikeScreen
{
    public static SceneObject Build(SceneObject canvas)
    {
        var bike = BikeTable.Data.BikeList[0];
        var popup = new Popup(canvas, "FirstBike", 640, 520, "first_bike_title", Tone.Special);
        var card = popup.Card;
        card.Exhibit(At.Top(0, 44, 440, 275), bike.thumb, Theme.Gold);
        (float X, float Top, float Size)[] stars = [(-240, 90, 40), (-262, 210, 24), (236, 76, 28), (258, 190, 44)];
        foreach (var (x, top, size) in stars)
        {
            // Size and side set the motion: the star of 44 takes 44 / 22 = 2 seconds, and those on
            // the left spin against those on the right, as x changes sign.
            card.Icon(At.Top(x, top, size, size), Icons.Star, Theme.Gold).Object
                .Add(new UiMotion { Swell = 0.25f, PeriodSeconds = size / 22, Spin = x / 12 });
        }

        card.Text("Name", At.TopStrip(308, 56, 40), TextStyle.Shout with { Size = 50 }, bike.Name);
        card.Label("first_bike_text", At.TopStrip(366, 36, 40), TextStyle.Body with { Size = 22, Color = Theme.Mist });
        card.Button("Claim", At.Bottom(0, 36, 320, 66), Tone.Primary, "daily_claim", Icons.Gift)
            .WithKeys(Key.Enter, Key.Escape)
            .Asks(garage => garage.CloseClaimFirstBike());
        return popup.Root;
    }
}
