/*
 * Checks the rating popup in a running ride through simulated clicks, watching the time scale, the
 * "rate" pref and the "Rate" event together. The tests start a ride, open the popup with
 * Popup.Pop, which stops time, and then submit or close it. The local store's Failure and Delay
 * decide how and when the review ends, so they are set before Submit is clicked.
 */
namespace Pelorix.Tests;

public sealed class RateTests : FrontEndTest
{
    private const string StorePage = "market://details?id=pelorix";

    private static PopupRate Popup => UiManager.instance!.popupRate!;

    [Theory]
    [InlineData(false, false, "Thanks for your rating")]
    [InlineData(true, false, "Thanks for your rating")]
    [InlineData(true, true, StorePage)]
    [InlineData(false, true, StorePage)]
    public void SubmittingLeadsToTheReviewOrTheStorePageAndThawsTheGame(bool failsFirst, bool failsNow, string card)
    {
        // Failure is set for the launch and again below, so the two flags vary apart. The later
        // one picks the card: true then false still gives the thanks, false then true the store
        // page.
        Ride(prepare: outside => outside.Local.Store.Failure = failsFirst ? "offline" : null);
        Assert.False(Player.Sees(StorePage));
        OutsideServices.Current.Local.Store.Failure = failsNow ? "offline" : null;
        Popup.Pop();
        Player.Click("Star3");
        Assert.Equal([true, true, true, false, false], Popup.stars.Select(star => star.Active));
        Assert.Equal(0, Time.Scale);

        Player.Click("Submit");
        Player.RunUntil(() => Player.Sees(card));
        Player.Click("StoreCard/Done");
        Player.WaitToTouch("Wheelie");
        Assert.Equal((1f, 1), (Time.Scale, Prefs.GetInt("rate")));
        Assert.Single(Events, "Rate");
    }

    [Fact]
    public void ClosingStoresNothingAndThreeInterstitialsKeepThePopupAway()
    {
        Ride();
        AdsManager.instance!.countFA = 2;
        Popup.Pop();
        Player.Click("Rate/Close");
        Assert.Equal((1f, false), (Time.Scale, Prefs.HasKey("rate")));
        Assert.Single(Events, "Rate");

        // With countFA at 2 the popup opened above; at 3 Pop must leave it inactive and time
        // running.
        AdsManager.instance!.countFA = 3;
        Popup.Pop();
        Assert.Equal((1f, false), (Time.Scale, Popup.Object.Active));
    }

    [Fact]
    public void ASecondTapOnSubmitWhileTheReviewComesAsksForNoSecondReview()
    {
        Ride();
        var store = OutsideServices.Current.Local.Store;
        store.Delay = 1;
        var shown = 0;
        store.ReviewShown += _ => shown++;
        Popup.Pop();
        Player.Click("Submit");
        Player.Click("Submit");
        Player.Run(3);

        Assert.Equal((1, 1), (Events.Count(name => name == "Rate"), shown));
    }

    [Fact]
    public void AReviewThatEndsLateDoesNotThawAPause()
    {
        Ride();
        var store = OutsideServices.Current.Local.Store;
        // The delay keeps the review pending while the popup is closed and the pause opened, so it
        // ends when the pause holds time at 0.
        store.Delay = 2;
        Popup.Pop();
        Player.Click("Submit");
        Player.Click("Rate/Close");
        Player.Click("Pause");
        Player.Click("StoreCard/Done");
        Player.Run(0.2);

        Assert.Equal(0, Time.Scale);
    }
}
