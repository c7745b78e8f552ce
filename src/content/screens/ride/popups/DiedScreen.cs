/*
 * Lays out the popup that closes a ride and connects its buttons to PopupDied. Build creates
 * everything up front, including parts that exclude one another, such as the three reasons or the
 * doubling button and its note; these share a place, and all but the button start hidden.
 * PopupDied receives the parts, so it is created before the clicks that call it are bound. The
 * garage hint is added last and goes back to RideOverlay, which gives it to the tutorial.
 */
namespace Pelorix.Content;

/// <summary>The end of a ride: its reason, its figures, and the ways on.</summary>
internal static class DiedScreen
{
    private const float FiguresTop = 122;

    /// <summary>
    /// Shared by the garage button and its copy in the hint, so that the copy covers it exactly.
    /// </summary>
    private static UiRect GaragePlace => At.Bottom(-226, 40, 184, 58);

    /// <summary>
    /// Shared by the doubling button and the note that replaces it.
    /// </summary>
    private static UiRect DoublerPlace => At.Top(0, 248, 340, 56);

    /// <summary>Returns the popup, and the hint in it that points a new player to the garage.</summary>
    public static (PopupDied Popup, SceneObject GarageHint) Build(SceneObject canvas)
    {
        // Has no title, because the ribbon of the reason stands at the top instead.
        var card = new Popup(canvas, "Died", 700, 440, titleId: null).Card;
        // Created ahead of PopupDied, which stores it, but its click is bound afterwards, since
        // that needs the PopupDied.
        var doubler = card.Button("Double", DoublerPlace, Tone.Reward, "died_double", Icons.PlayAd);
        var died = card.Add(new PopupDied
        {
            crash = Reason(card, "died_crash", Tone.Danger, Icons.Crash),
            stuck = Reason(card, "died_stuck", Tone.Special, Icons.Warning),
            fined = Reason(card, "died_fined", Tone.Secondary, Icons.Police),
            timeText = Figure(card, -216, "died_time", "Time", Icons.Clock, Color.White),
            moneyText = Figure(card, 0, "died_money", "Earned", Icons.Coin, Theme.Gold),
            bestTimeText = Figure(card, 216, "died_best", "Best", Icons.Trophy, Theme.Cyan),
            x2RwBtn = doubler.Object.PopsIn().Pulses(0.03f),
            doubledNote = Doubled(card),
        });
        // Runs each time the card is shown, after the 0.3 seconds of its entrance and not at once.
        card.OnceShown(died.OnHit);

        // No key of the ride works here: the player may still be hammering them when the popup opens.
        doubler.WithKeys(Key.X).OnClick(died.X2MoneyBtn);
        // Shares Escape with the garage hint, which takes the key over while it is up.
        card.Button("Garage", GaragePlace, Tone.Quiet, "ride_garage", Icons.Garage)
            .WithKeys(Key.Escape)
            .OnClick(died.GaraBtn);
        card.Button("Retry", At.Bottom(0, 34, 236, 70), Tone.Primary, "ride_retry", Icons.Retry)
            .WithKeys(Key.Enter)
            .OnClick(died.ResetBtn);
        card.Button("Modes", At.Bottom(226, 40, 184, 58), Tone.Quiet, "ride_modes", Icons.Map)
            .WithKeys(Key.M)
            .OnClick(died.MapBtn);
        // Lies above the card and ends at -58, which leaves 26 before the ribbon at -32.
        card.AdHolder("died", At.Top(0, -122, 468, 64));
        // Must come after the garage button, or the hint would lie beneath it and could not take
        // its clicks.
        return (died, GarageHint(card));
    }

    /// <summary>Takes the place of the doubling button once it has paid.</summary>
    private static SceneObject Doubled(SceneObject card)
    {
        var note = card.Label("died_doubled", DoublerPlace, TextStyle.Number with { Size = 34, Color = Theme.Gold });
        note.Icon = Icons.Coin;
        note.IconColor = Color.White;
        return note.Object.PopsIn().Hidden();
    }

    private static SceneObject Reason(SceneObject card, string id, Tone tone, VectorIcon icon)
    {
        var panel = card.Node("Reason").Add(new UiTransition()).Object.Hidden();
        Popup.Ribbon(panel, At.Top(0, -32, 420, 64), id, tone);
        // The second text is found by the id with a suffix: "died_crash" needs "died_crash_detail"
        // as well.
        var line = panel.Label($"{id}_detail", At.Top(0, 58, 620, 40), TextStyle.Body with { Size = 22, Wrap = false });
        line.Icon = icon;
        line.IconColor = tone.Top;
        return panel;
    }

    /// <summary>
    /// The x is an offset from the card's middle. Wells 204 wide at steps of 216 leave gaps of 12,
    /// and they end at 226, above the doubling button at 248.
    /// </summary>
    private static UiText Figure(SceneObject card, float x, string id, string name, VectorIcon icon, Color color)
    {
        var well = card.Well("Figure", At.Top(x, FiguresTop, 204, 104)).Object;
        well.Label(id, At.TopStrip(14, 18, 10), TextStyle.Caption with { Size = 15 });
        var figure = well.Text(name, At.BottomStrip(14, 52, 12), TextStyle.Number with { Size = 42, Color = color });
        figure.Icon = icon;
        figure.IconColor = icon == Icons.Coin ? Color.White : color;
        return figure;
    }

    /// <summary>Lies over the garage button, and takes its clicks and its key.</summary>
    private static SceneObject GarageHint(SceneObject card)
    {
        var hint = card.Node("GarageHint").Add(new UiTransition()).Object.Hidden();
        var button = hint.Button("FirstGarageVisit", GaragePlace, Tone.Special, "ride_garage", Icons.Garage);
        TutorialHints.PointAt(button.Object, 18);
        // Goes through UiManager's GaraTutBtn, whereas the button beneath calls PopupDied's
        // GaraBtn.
        button.WithKeys(Key.Escape).Calls(ui => ui.GaraTutBtn());
        // Hangs below the card, from 14 to 58 under its bottom edge, clear of the row of buttons.
        var note = hint.Plate("Note", At.Bottom(0, -58, 640, 44));
        note.Border = new UiOutline(Theme.Gold, 2);
        note.Object.Label("tut_garage", At.Fill(20, 2), TextStyle.Body with { Size = 20, Weight = TextWeight.Bold });
        return hint;
    }
}
