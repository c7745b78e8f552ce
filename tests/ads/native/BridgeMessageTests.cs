/*
 * Sends hand-made bridge messages to a running game and checks that malformed, stray or
 * misaddressed ones do no more than they should. Send delivers a message by receiver and name and
 * then runs a frame; the tests read the outcome from logged lines, event fields, ad loads or the
 * state of the ad layer.
 */
namespace Pelorix.Tests;

/// <summary>What the game makes of messages that a sound bridge would not send.</summary>
public sealed class BridgeMessageTests : IDisposable
{
    /// <summary>
    /// With 1000 s to load, "slow" gives no answer of its own during a test, so only a sent message
    /// can move the feed on to "next".
    /// </summary>
    private readonly AdsHost game = new AdsHost().Ready(
        """
        { DataMaxID: { IdFA: 'max' }, DataAdmobNAID: {
          DataAdmobNA: { DataAdmob: { ListAdmobNAID: [{ IdHi: 'slow' }, { IdHi: 'next' }] } },
          DataAdmobNAFA: { DataAdmob: { ListAdmobNAID: [{ IdHi: 'slow' }, { IdHi: 'next' }] } } } }
        """,
        local => local.AdMarket.Units["slow"] = new() { LoadSeconds = 1000 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The amount is in millionths: 2500 becomes 0.0025. Three fields are required, and both
    /// numbers must be whole; the amount with twenty digits does not fit a long.
    /// </summary>
    [Theory]
    [InlineData("2500|USD|1", "0.0025 USD (precision 1)")]
    [InlineData("", null)]
    [InlineData("2500|USD", null)]
    [InlineData("0.5|USD|1", null)]
    [InlineData("99999999999999999999|USD|1", null)]
    [InlineData("2500|USD|high", null)]
    public void RevenueCountsOnlyIfItsNumbersCanBeRead(string payload, string? paid)
    {
        Send("NativeFA", "OnAdPaid", payload);
        Send("NativeFA", "OnFASmallPaid", payload);
        Send("NativeSlot", "OnNativePaid", payload);
        Send("NativeBanner", "OnBannerPaid", payload);
        Send("NativeImmersive", "OnImmersivePaid", payload);

        // The formats stand in the order of the five sends above, so one good payload must give
        // one impression for each receiver.
        string[] formats = paid is null ? [] : ["native_fa", "native_fa_small", "native", "native_bn", "immersive"];
        Assert.Equal(formats, game.Fields("ad_impression", "ad_format"));
        Assert.Equal(paid, game.Logged("[AdmobSDK] NativeIm: Paid: ").SingleOrDefault());
    }

    /// <summary>
    /// The fourth field is the error code. It counts unless the third is "1", so "yes" passes for a
    /// failure. The last row has only five fields and is ignored, while surplus ones do no harm.
    /// </summary>
    [Theory]
    [InlineData("unit||0|3||more|still", "3")]
    [InlineData("unit||yes|2||", "2")]
    [InlineData("unit||1|3||", "null")]
    [InlineData("unit||0|3|", "null")]
    public void ALoadReportOfSixFieldsGivesTheNextMissItsErrorCode(string payload, string code)
    {
        Send("NativeSlot", "OnNativeRequest", payload);
        // The panel closes at once without an ad, which produces the miss that quotes the code.
        AdPanel.Slot("panel").Destroy();

        Assert.True(game.HasLogged($"type=not_ready code={code} placement=panel"));
    }

    [Theory]
    [InlineData("NativeFA", "OnFATierDone")]
    [InlineData("NativeSlot", "OnNativeTierDone")]
    public void OnlyTheAnswerToTheFedSetAdvancesTheFeed(string receiver, string message)
    {
        // The answer must name the whole set, with its ids joined by bars. The fed set has only a
        // first id, so "slow||" fits, while "slow" alone does not.
        Array.ForEach(["", "next||", "slow"], stray => Send(receiver, message, stray));
        Assert.DoesNotContain(game.Loads, load => load.Unit == "next");

        Send(receiver, message, "slow||");
        Assert.Contains(game.Loads, load => load.Unit == "next");
    }

    [Fact]
    public void AStrayEndOfAPageDoesNotEndAnotherAdsRequest()
    {
        var done = 0;
        game.Ads.CallShowFA(null, () => done++, 0, "menu");
        game.WaitForAd();
        // The open ad comes from the other network, so the end of a native page must neither run
        // its callback nor release the clock.
        Send("NativeFA", "OnAdFullScreenContentClosed");
        Send("NativeFA", "OnAdFullScreenContentFailed");
        game.Run(1);

        Assert.Equal((0, true, true), (done, game.Ads.isShowingAds, Time.IsHeld));
    }

    [Fact]
    public void WhatIsMissingFromASequenceReportReadsAsNothing()
    {
        // The 2 is read; "x" and the absent duration become 0, and the absent reason stays blank.
        Send("NativeFA", "OnSequenceDone", "2|x");
        Assert.True(game.HasLogged("Sequence xong -> xem 2/0 ad trong 0s, đóng bởi "));
    }

    /// <summary>
    /// The rows cover a name that is not registered, a message that belongs to another receiver,
    /// and a receiver that does not exist.
    /// </summary>
    [Theory]
    [InlineData("NativeSlot", "HideNative")]
    [InlineData("NativeSlot", "OnBannerLoaded")]
    [InlineData("Nobody", "OnNativeLoaded")]
    public void AMessageReachesOnlyAHandlerThatWasRegisteredForIt(string receiver, string message)
    {
        var linesBefore = game.LogLines.Count;
        Send(receiver, message);

        // Single also proves that the message caused no other line.
        Assert.Equal($"'{receiver}' does not listen for {message}.", game.LogLines.Skip(linesBefore).Single().Text);
    }

    private void Send(string receiver, string message, string text = "")
    {
        Messages.Send(receiver, message, text);
        game.Frame();
    }
}
