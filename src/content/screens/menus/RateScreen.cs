/*
 * Builds the rating popup and leaves its rules to PopupRate. Build lays out the card, then adds
 * the PopupRate that the stars, the submit button and the close button call. Its list of lit stars
 * is filled in the same loop that gives a star its number.
 */
namespace Pelorix.Content;

/// <summary>Five stars and a question.</summary>
public static class RateScreen
{
    public static PopupRate Build(SceneObject canvas)
    {
        var popup = new Popup(canvas, "Rate", 640, 400, "rate_title", Tone.Special);
        var card = popup.Card;
        card.Label("rate_question", At.TopStrip(58, 50, 40), TextStyle.Heading);
        card.Label("rate_text", At.TopStrip(106, 40, 40), TextStyle.Body with { Size = 22, Color = Theme.Mist });

        var rate = popup.Root.Add(new PopupRate { rateObj = card, stars = [] });
        Key[] keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];
        foreach (var (index, key) in keys.Index())
        {
            // The middle star, index 2, sits at 0, so the row runs from -200 to 200.
            var star = card.Node($"Star{index + 1}", At.Top((index - 2) * 100, 160, 88, 92));
            star.Icon(At.Top(0, 0, 84, 84), Icons.Star, Theme.Ink).Outline = new UiOutline(Theme.Steel, 3);
            var lit = star.Icon(At.Top(0, 0, 84, 84), Icons.Star, Theme.Gold);
            lit.Outline = new UiOutline(Theme.Orange, 3);
            // The lit star covers the dark one. Its place in the list has to match the index
            // passed to OnClickStar.
            rate.stars.Add(lit.Object.PopsIn(0.2f, delay: 0.03f * index).Hidden());
            star.Add(new UiButton()).WithKeys(key).OnClick(() => rate.OnClickStar(index));
        }

        card.Button("Submit", At.Bottom(0, 36, 300, 66), Tone.Primary, "rate_submit")
            .WithKeys(Key.Enter)
            .OnClick(rate.Submit);
        popup.CloseButton().OnClick(rate.CloseRate);
        return rate;
    }
}
