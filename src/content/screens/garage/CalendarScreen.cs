/*
 * Builds the popup of daily rewards and the manager that runs it. Build makes one cell for each
 * reward of the week, in order, so that a cell and its config share an index. Cell draws the frame
 * and the prize, then a node for each state the day can be in, and hands them to an ItemDayUI,
 * which gets the claim clicks. Nothing here decides which state is shown.
 */
using Pelorix.Content.People;

namespace Pelorix.Content;

/// <summary>The first week's rewards: six small cells, and a tall one for the last day.</summary>
internal static class CalendarScreen
{
    private const float CellWidth = 200;
    private const float CellHeight = 196;
    private const float ColumnPitch = CellWidth + 16;
    private const float RowPitch = CellHeight + 22;
    private const float Edge = 32;
    private const float Top = 88;

    private static UiRect ButtonPlace => At.Bottom(0, 18, 156, 34);

    public static DailyRewardManager Build(SceneObject canvas)
    {
        var popup = new Popup(canvas, "Calendar", 1020, 536, "daily_title", Tone.Danger);
        popup.Card.Label("daily_text", At.TopStrip(46, 34, 40), TextStyle.Body with { Size = 20, Color = Theme.Mist });
        popup.CloseButton().Asks(garage => garage.ClosePopupDaily());
        return canvas.Add(new DailyRewardManager
        {
            popupRoot = popup.Root,
            configs = RewardTable.Week,
            itemDays = [.. RewardTable.Week.Select((reward, index) => Cell(popup.Card, index, reward))],
        });
    }

    /// <summary>
    /// The first six fill two rows of three: index 4 is column 1, row 1, so it stands at 32 + 216 =
    /// 248 and 88 + 218 = 306. The last day spans both rows, 218 + 196 = 414 high, and its left
    /// edge at 1020 - 32 - 308 = 680 leaves the usual gap of 16 after the third column.
    /// </summary>
    private static UiRect PlaceOf(int index) => index == DailyRewardManager.Days - 1
        ? At.TopRight(Edge, Top, 308, RowPitch + CellHeight)
        : At.TopLeft(Edge + index % 3 * ColumnPitch, Top + index / 3 * RowPitch, CellWidth, CellHeight);

    private static ItemDayUI Cell(SceneObject card, int index, DailyRewardConfig reward)
    {
        var at = PlaceOf(index);
        var tone = reward.rewardType == DailyRewardType.Money ? Tone.Quiet : Tone.Special;
        var back = card.Box($"Day{index + 1}", at, tone.Bottom, 16);
        (back.Gradient, back.Border) = (tone.Lip, new UiOutline(tone.Top, 2));
        var cell = back.Object.PopsIn(0.8f, delay: 0.03f * index);
        var title = cell.Text("Title", At.TopStrip(6, 30, 56), TextStyle.Heading with { Size = 22 });
        var counter = cell.Text("Ads", At.TopRight(6, 11, 48, 20), TextStyle.Number with { Size = 15 });
        (counter.Icon, counter.IconColor) = (Icons.PlayAd, Theme.Green);
        Prize(cell, reward);

        var early = cell.Slab("Early", ButtonPlace, Tone.Reward, radius: 8).Object;
        early.Label("daily_early", At.Fill(12, 2), TextStyle.Heading with { Size = 17 }).Icon = Icons.PlayAd;
        // The cap shows the same key that the cell listens to below, from 1 for index 0 to 7 for
        // index 6; change both together.
        early.KeyCap(Key.Digit1 + index, width => At.Bottom(0, -24, width, 20));
        cell.Add(new UiKey(Key.Digit1 + index));

        var today = cell.Box("Today", At.Fill(-2), Color.Clear, 18);
        today.Border = new UiOutline(Theme.Gold, 4);
        var claim = today.Object.Button("Claim", At.Bottom(0, 16, 168, 42), Tone.Primary, "daily_claim");
        claim.WithKeys(Key.Enter).Object.Pulses();

        // Comes after the prize and before the check mark, so that it darkens the one and not the
        // other.
        var cover = cell.Box("Cover", At.Fill(), Theme.Ink.WithAlpha(0.66f), 16).Object;
        var claimed = cell.Node("Claimed");
        claimed.Icon(At.Centre(0, 14, 76, 76), Icons.Check, Theme.Green).Outline = new UiOutline(Theme.Ink, 4);
        claimed.Label("daily_claimed", ButtonPlace, TextStyle.Heading with { Size = 20, Color = Theme.Green });

        var item = cell.Add(new ItemDayUI
        {
            dayTxt = title,
            adsCounterText = counter,
            btnClaim = cell.Add(new UiButton()),
            stateNotToday = early,
            stateTodayClaim = today.Object,
            stateClaimed = claimed,
            cover = cover,
        });
        // Has to wait until here, since the handler belongs to the item, and the item needs
        // today's node, which holds this button.
        claim.OnClick(item.OnClickClaim);
        return item;
    }

    /// <summary>
    /// Draws by the type of the reward; a type without a case leaves the cell without a prize.
    /// </summary>
    private static void Prize(SceneObject cell, DailyRewardConfig reward)
    {
        var style = TextStyle.Shout with { Size = 28 };
        switch (reward.rewardType)
        {
            case DailyRewardType.Money:
                // The pile widens with the sum: 1,000 gives 90 + 50 = 140. Above 2,200 it would be
                // wider than a small cell.
                cell.Coins(At.Top(0, 40, 90 + reward.moneyAmount / 20, 66));
                cell.Text("Prize", At.TopStrip(104, 34), style, $"{reward.moneyAmount:N0}");
                break;
            case DailyRewardType.Rider:
                // One index reads both the portraits and the names, so those two lists must keep
                // the same order.
                cell.Exhibit(At.Top(0, 34, 96, 72), CastTable.RiderPortraits[reward.riderIndex], Theme.Gold);
                cell.Text("Prize", At.TopStrip(108, 34), style, Cast.Riders[reward.riderIndex].Name);
                break;
            case DailyRewardType.Bike:
                var bike = BikeTable.Data.BikeList[reward.bikeIndex];
                // Sized for the tall cell of the last day; at 310 by 220 it would overflow a small
                // one.
                cell.Exhibit(At.Centre(-8, 34, 310, 220), bike.thumb, Theme.Gold);
                cell.Text("Prize", At.Centre(0, -100, 280, 52), style with { Size = 44 }, bike.Name);
                break;
        }
    }
}
