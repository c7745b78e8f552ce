/*
 * Shows a message card whenever the local store reports that a review or a page was shown. Build
 * makes the card and puts this component on the canvas, not on the sheet, so switching the sheet
 * off leaves the component itself active. OnCreate subscribes to the store's two events, which
 * lead to Show, and the button leads to Close.
 */
namespace Pelorix.Content;

/// <summary>
/// What the local store shows in place of its review and of the game's page: a pale card, plainly not the game's.
/// </summary>
internal sealed class StoreCard : Component
{
    /// <summary>
    /// What to call when the card closes. Callbacks are added up, so a second review shown before
    /// the card closes does not displace the first one's; a page brings null, which adds nothing.
    /// </summary>
    private Action? onClosed;

    public required SceneObject Sheet { get; init; }

    public required UiText Message { get; init; }

    public static void Build(SceneObject keeper)
    {
        var canvas = keeper.Canvas("Store", ScreenOrder.Outside);
        var sheet = Popup.Dimmer(canvas, "StoreCard");
        var paper = sheet.Box("Card", At.Centre(0, 0, 600, 330), Color.Hex(0xF4F7FF), 24);
        paper.Shadow = Theme.DropShadow;
        var card = paper.Object.SlidesIn(0, -160);
        var badge = card.Slab("Badge", At.TopLeft(36, 32, 84, 84), Tone.Danger, lean: 0, radius: 20);
        badge.Object.Icon(At.Fill(12), Icons.Wheelie);

        var plain = TextStyle.Body with { Color = Theme.Night, Align = TextAlign.Left };
        card.Text("Name", At.Top(60, 36, 440, 44), plain with { Size = 34, Weight = TextWeight.Bold }, "Pelorix");
        card.Label("store_local", At.Top(60, 82, 440, 30), plain with { Size = 20, Color = Theme.Steel });
        var message = card.Text("Message", At.TopStrip(134, 90, 36), plain with { Size = 22 });

        var store = canvas.Add(new StoreCard { Sheet = sheet, Message = message });
        card.Button("Done", At.BottomRight(40, 34, 200, 56), Tone.Secondary, "settings_done")
            .WithKeys(Key.Enter, Key.Escape)
            .OnClick(store.Close);
    }

    protected override void OnCreate()
    {
        var store = OutsideServices.Current.Local.Store;
        store.ReviewShown += closed => Show(LocalizationManager.Translate("store_review"), closed);
        store.PageShown += address => Show($"{LocalizationManager.Translate("store_page")}\n{address}", null);
    }

    private void Show(string message, Action? closed)
    {
        Message.Text = message;
        onClosed += closed;
        Sheet.Active = true;
    }

    private void Close()
    {
        // The sheet goes before the callbacks run. They are then dropped, so closing a later page
        // card does not call an earlier review's callback again.
        Sheet.Active = false;
        onClosed?.Invoke();
        onClosed = null;
    }
}
