/*
 * Tests the loading overlay during a ride, in its plain form and with the tips page. Show opens it
 * and Hide reports that the scene is ready, which closes a plain showing but not a tips page that
 * still awaits Continue.
 */
namespace Pelorix.Tests;

public sealed class LoadingOverlayTests : FrontEndTest
{
    private static LoadingUi Overlay => LoadingUi.Instance!;

    [Fact]
    public void APlainShowingBlocksTheGameCreepsOnInRealTimeAndGoesWhenTold()
    {
        Ride();
        // With game time stopped, the progress can only come from real time.
        Time.Scale = 0;
        Overlay.Show(false);
        Player.Run(15);

        Assert.Empty(Player.Touchable);
        Assert.Equal("75%", Player.TextOf("Percent"));
        Assert.False(Prefs.HasKey(LoadingUi.TIPS_COUNT_KEY));

        // Showing it again while it is still open starts the progress over.
        Overlay.Show(false);
        Player.Frame();
        Assert.Equal("0%", Player.TextOf("Percent"));
        Overlay.Hide();
        Assert.False(IsLoading);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTipsPageGoesOnlyWhenBothTheSceneAndThePlayerAreReady(bool sceneIsFirst)
    {
        Ride();
        Overlay.Show(true);
        Player.RunUntil(() => Player.Sees("Next in 3s"), 1);
        Assert.Equal(3, Player.RunUntil(() => Player.CanTouch("Continue")), 0.2);

        // Both orders use the same two steps; after the first the overlay must remain.
        Action[] steps = [Overlay.Hide, () => Player.Click("Continue")];
        steps[sceneIsFirst ? 0 : 1]();
        Player.Run(2);
        Assert.True(IsLoading);

        steps[sceneIsFirst ? 1 : 0]();
        Player.Frame();
        Assert.False(IsLoading);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSegmentDecidesOnTipsForTheFirstShowingAndForLaterOnes(bool first, bool later)
    {
        var segment = new SegmentSriptConfig { isShowTipsFirst = first, isShowTipsSec = later };
        Ride($$""" "scriptSegment": { "default": {{Json.Write(segment)}} } """);

        // The elements are evaluated from left to right, so these are three showings in turn, and
        // only the first follows isShowTipsFirst.
        Assert.Equal([first, later, later], [ShowsTips(), ShowsTips(), ShowsTips()]);

        bool ShowsTips()
        {
            Overlay.Show(true);
            Player.Run(1);
            return Overlay.tipsObj.IsLive;
        }
    }
}
