/*
 * Checks the settings popup as reached from the pause of a ride, and the ToggleSwitch control on a
 * canvas of its own. The settings tests change a row, wait for the screen to settle and compare
 * the visible words from Rows with the state of the audio, steering or consent services. The
 * toggle tests only need the start-up to be over, then spawn a bare slider and switch and step
 * time by fractions of a second to catch the glide midway.
 */
namespace Pelorix.Tests;

public sealed class SettingsTests : FrontEndTest
{
    [Fact]
    public void SettingsApplyAtOnceAndAllButTheLanguageOutlastARelaunch()
    {
        Ride();
        OpenFromPause("Settings");
        Player.Click("Music/Switch");
        Player.Click("Steering/Next");
        Player.Click("Language/Previous");
        Player.Run(0.4);

        Assert.True(AudioControl.Instance is { musicOn: false, soundOn: true, musicSource.IsPlaying: false });
        Assert.False(UiManager.instance!.IsButton);
        // Rows drops the first and last text of the popup, which leaves label and value in turn.
        Assert.Equal(["Som", "Sim", "Música", "Não", "Direção", "Inclinação", "Idioma", "Português"], Rows());

        // A second launch reads the stored settings: music and steering keep their change, while
        // the language is English again.
        Ride();
        OpenFromPause("Settings");
        Player.Run(0.4);
        Assert.Equal(["Sound", "On", "Music", "Off", "Steering", "Tilt", "Language", "English"], Rows());
        Player.Tap(Key.Escape);
        Assert.True(Player.CanTouch("Wheelie"));
    }

    [Fact]
    public void ALanguageChosenWhileTheRideStandsStillRewritesTheRemindersAtOnce()
    {
        Ride();
        Player.Run(2);
        AssertRemindersRewrittenInto(CodeLocalization.es, () =>
        {
            OpenFromPause("Settings");
            Player.Click("Language/Next");
            Player.Run(3);
        });
    }

    /// <summary>
    /// A value below the range counts as Tilt and one above it as Buttons. The label and IsButton
    /// must agree on that.
    /// </summary>
    [Theory]
    [InlineData(-4, "Tilt")]
    [InlineData(9, "Buttons")]
    public void ASteeringTypeOutOfRangeIsShownAsTheOneInForce(int stored, string shown)
    {
        Ride(prepare: _ => Prefs.SetInt("SteeringType", stored));
        OpenFromPause("Settings");
        Player.Run(0.4);

        Assert.Contains(shown, Rows());
        Assert.Equal(shown == "Buttons", UiManager.instance!.IsButton);
    }

    [Fact]
    public void APlayerInAGdprRegionCanReopenTheConsentFlow()
    {
        Ride(prepare: outside => outside.Local.Max.Geography = ConsentGeography.Gdpr);
        OpenFromPause("Settings");
        Player.Click("Privacy");
        Player.Run(0.4);
        Player.Tap(Key.Digit5);

        // The total of two counts the reopened flow on top of one already shown in this session.
        Assert.Equal(2, OutsideServices.Current.Local.Max.ConsentFlowsShown);
    }

    [Fact]
    public void AToggleGlidesOverAndReportsOnlyChanges()
    {
        Launch().WaitForStartUp();
        var node = Scenes.Spawn(new SceneObject("Screen")).Canvas("Canvas", ScreenOrder.Outside).Node("Toggle");
        var (slider, turnedOn) = (node.Add(new UiSlider()), 0);
        var toggle = node.Add(new ToggleSwitch { _slider = slider, onToggleOn = () => turnedOn++ });

        Player.Click("Toggle");
        Player.Run(0.22);
        Assert.Equal(0.5f, slider.Value, 0.1f);
        // The switch was already turned on by the click, so setting it to true again must neither
        // disturb the glide nor raise onToggleOn a second time; the count stays at 1.
        toggle.ToggleByGroupManager(true);
        Player.Run(0.6);
        Assert.Equal((1f, 1), (slider.Value, turnedOn));
    }

    [Fact]
    public void AToggleThatWasHiddenShowsItsStateWhenItComesBack()
    {
        Launch().WaitForStartUp();
        var screen = Scenes.Spawn(new SceneObject("Screen")).Canvas("Canvas", ScreenOrder.Outside);
        var node = screen.Node("Toggle");
        var slider = node.Add(new UiSlider());
        var toggle = node.Add(new ToggleSwitch { _slider = slider });

        // Hidden halfway through its glide, and set while it is hidden.
        Player.Click("Toggle");
        Player.Run(0.2);
        screen.Active = false;
        Player.Run(1);
        // One frame after the return the slider must stand at its end, not resume from where
        // hiding interrupted it.
        screen.Active = true;
        Player.Frame();
        Assert.Equal(1f, slider.Value);

        screen.Active = false;
        toggle.ToggleByGroupManager(false);
        screen.Active = true;
        Player.Frame();
        Assert.Equal((false, 0f), (toggle.CurrentValue, slider.Value));
    }

    /// <summary>The words on the settings' rows, without their key caps.</summary>
    private static IEnumerable<string> Rows() => Ui.Current.ShownTexts()
        .Where(text => text.Object.GetInParents<PopupSetting>() is not null && text.Object.Parent!.Name != "Key")
        .Select(text => text.Text)
        .ToArray()[1..^1];
}
