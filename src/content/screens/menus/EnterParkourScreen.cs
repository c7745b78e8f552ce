/*
 * Fills the shared offer popup for the parkour mode with an icon, two texts and a button, and ties
 * that button and the cross to a PopupEnterParkour on the popup's root.
 */
namespace Pelorix.Content;

/// <summary>The challenge that a map's parkour gate offers.</summary>
public static class EnterParkourScreen
{
    public static PopupEnterParkour Build(SceneObject canvas)
    {
        var (popup, words) = ModeLook.Offer(canvas, "EnterParkour", GameMode.Parkour, "challenge_title");
        // The component comes before the buttons because its methods are their handlers.
        var offer = popup.Root.Add(new PopupEnterParkour());
        words.Icon(At.Top(0, 8, 84, 84), Icons.Trophy, Theme.Gold);
        words.Label("challenge_call", At.TopStrip(100, 50), TextStyle.Heading with { Size = 34 });
        words.Label("challenge_text", At.TopStrip(150, 96), TextStyle.Body with { Size = 22, Color = Theme.Mist });
        words.Button("Enter", At.Bottom(0, 12, 340, 70), Tone.Primary, "challenge_go", Icons.Flag)
            .WithKeys(Key.Enter)
            .OnClick(offer.EnterParkour);
        popup.CloseButton().OnClick(offer.CloseEnterParkour);
        return offer;
    }
}
