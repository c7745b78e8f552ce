/*
 * Lays out the pause popup and returns its root. Every button carries its own action as a lambda
 * that is handed the ui when it runs, so Build needs no reference to it. The close button and
 * Resume both end in ClosePopupPause.
 */
namespace Pelorix.Content;

/// <summary>The pause menu.</summary>
internal static class PauseScreen
{
    public static SceneObject Build(SceneObject canvas)
    {
        var popup = new Popup(canvas, "Paused", 600, 366, "pause_title");
        var card = popup.Card;
        popup.CloseButton().Calls(ui => ui.ClosePopupPause());
        card.Button("Resume", At.Top(0, 62, 516, 72), Tone.Primary, "pause_resume", Icons.Play)
            .WithKeys(Key.Enter)
            .Calls(ui => ui.ClosePopupPause());
        // Two buttons 250 wide, centred 133 to either side, reach from -258 to 258: exactly the
        // 516 of Resume, with 16 between them.
        card.Button("Restart", At.Top(-133, 170, 250, 58), Tone.Secondary, "pause_restart", Icons.Retry)
            .WithKeys(Key.Digit1)
            .Calls(ui => ui.ResetBtn());
        card.Button("Modes", At.Top(133, 170, 250, 58), Tone.Secondary, "ride_modes", Icons.Map)
            .WithKeys(Key.Digit2)
            .Calls(ui => ui.MapBtn());
        card.Button("Garage", At.Top(-133, 260, 250, 58), Tone.Quiet, "ride_garage", Icons.Garage)
            .WithKeys(Key.Digit3)
            .Calls(ui => ui.GaraBtn());
        card.Button("Settings", At.Top(133, 260, 250, 58), Tone.Quiet, "settings_title", Icons.Gear)
            .WithKeys(Key.Digit4)
            .Calls(ui => ui.ShowPopupSetting());
        card.AdHolder("pause", At.Right(-320, 0, 300, 250));
        return popup.Root;
    }
}
