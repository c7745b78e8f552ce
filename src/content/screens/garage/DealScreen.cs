/*
 * Builds the confirmation popup for three deals: buying a bike, selling one, and hiring. The
 * private constructor lays out the same picture, bill and two buttons for each, and the factory
 * methods supply the titles, the tones and the calls on the garage. A new screen has neither
 * picture nor name until Show is called, and the price is written separately through Price.
 */
namespace Pelorix.Content;

/// <summary>Shows what is about to be bought or sold, and for how much, and asks for a yes.</summary>
internal sealed class DealScreen
{
    public const float Width = 590;
    public const float Height = 444;

    private readonly UiImage picture;
    private readonly UiText name;

    /// <summary>
    /// Both actions receive the garage when a button is pressed. No answers to Escape and yes to
    /// Enter, whatever the deal.
    /// </summary>
    private DealScreen(Popup popup, Tone tone, string yesId, Action<GaraManager> yes, Action<GaraManager> no)
    {
        Root = popup.Root;
        var card = popup.Card;
        picture = card.Exhibit(At.Top(0, 48, 336, 200), null, Theme.Cyan);
        var bill = card.Well("Bill", At.TopStrip(248, 66, 44)).Object;
        // The well is 590 - 88 = 502 wide: the name ends at 244 and the price begins at 268, so
        // neither can be widened by more than 24.
        name = bill.Text("Name", At.Left(24, 0, 220, 50), TextStyle.Heading with { Size = 32, Align = TextAlign.Left });
        var sum = TextStyle.Number with { Size = 36, Color = Theme.Gold, Align = TextAlign.Right };
        Price = bill.Text("Price", At.Right(24, 0, 210, 50), sum);
        Price.Icon = Icons.Coin;
        card.Button("No", At.Bottom(-136, 38, 220, 62), Tone.Quiet, "btn_not_now").WithKeys(Key.Escape).Asks(no);
        card.Button("Yes", At.Bottom(122, 38, 250, 62), tone, yesId, Icons.Check).WithKeys(Key.Enter).Asks(yes);
    }

    public SceneObject Root { get; }

    public UiText Price { get; }

    public static DealScreen BuyBike(SceneObject canvas) => new(
        Frame(canvas, "ConfirmBuy", "garage_buy_title", Tone.Secondary),
        Tone.Primary,
        "garage_buy",
        garage => garage.BuyMoto(),
        garage => garage.CloseBuyConfirm());

    public static DealScreen SellBike(SceneObject canvas) => new(
        Frame(canvas, "ConfirmSell", "garage_sell_title", Tone.Danger),
        Tone.Danger,
        "garage_sell",
        garage => garage.SellMoto(),
        garage => garage.CloseSellConfirm());

    /// <summary>
    /// Serves riders and passengers alike, since both offers lead to the same calls.
    /// </summary>
    public static DealScreen Hire(SceneObject canvas) => new(
        Frame(canvas, "ConfirmHire", "garage_hire_title", Tone.Special),
        Tone.Primary,
        "garage_buy",
        garage => garage.BuyRider(),
        garage => garage.CloseBuyRiderConfirm());

    /// <summary>
    /// Leaves the price alone, so a caller that changes the ware must update Price too.
    /// </summary>
    public void Show(string itsName, Picture? itsPicture) => (name.Text, picture.Picture) = (itsName, itsPicture);

    private static Popup Frame(SceneObject canvas, string name, string titleId, Tone tone) =>
        new(canvas, name, Width, Height, titleId, tone);
}
