/*
 * Builds the trial offer around the bike passed in, showing its thumb and name; accepting calls
 * TryPlayer and closing calls CloseRWTryPlayer.
 */
namespace Pelorix.Content;

/// <summary>Offers a ride on the best bike, with a passenger, for watching an ad.</summary>
internal static class TryPlayerScreen
{
    public static SceneObject Build(SceneObject canvas, Bike bike)
    {
        var popup = new Popup(canvas, "TryPlayer", 580, 470, "try_title", Tone.Special);
        var card = popup.Card;
        card.Glow(At.Top(0, 60, 380, 200), Tone.Special.Top.WithAlpha(0.5f));
        // Contain fits the whole picture into the box: a thumb of 640 by 400 is bound by height,
        // 230 / 400 = 0.575, and comes out 368 wide.
        card.Picture("Bike", At.Top(0, 40, 440, 230), bike.thumb).Fit = PictureFit.Contain;
        card.Text("Name", At.Top(0, 262, 480, 40), TextStyle.Shout with { Size = 36 }, bike.Name);
        card.Label("try_detail", At.Top(0, 306, 500, 54), TextStyle.Body with { Size = 21 });
        card.Button("Try", At.Bottom(0, 32, 320, 62), Tone.Reward, "try_accept", Icons.PlayAd)
            .WithKeys(Key.Enter)
            .Calls(ui => ui.TryPlayer());
        popup.CloseButton().Calls(ui => ui.CloseRWTryPlayer());
        return popup.Root;
    }
}
