/*
 * Builds the settings popup: two on/off switches, two choosers that slide a strip of choices
 * behind a window, and a privacy button. Build asks Row for a place on the card and passes it to
 * OnOff, SteeringChooser or LanguageChooser to fill. PopupSetting, Switch and the choosers hold
 * the behaviour, and the code here joins them to the layout. The switches have to exist before
 * PopupSetting, which takes them as it is made, and their events are bound afterwards, since they
 * call back into it.
 */
namespace Pelorix.Content;

/// <summary>Sound, music, steering and language, one to a row.</summary>
public static class SettingsScreen
{
    private const float RowHeight = 78;
    private const float ControlX = 150;

    private static TextStyle ChoiceStyle => TextStyle.Heading with { Size = 21 };

    public static PopupSetting Build(SceneObject canvas)
    {
        var popup = new Popup(canvas, "Settings", 680, 530, "settings_title");
        var sound = OnOff(Row(popup, 0, "Sound", Icons.Sound), Key.Digit1);
        var music = OnOff(Row(popup, 1, "Music", Icons.Music), Key.Digit2);
        SteeringChooser(Row(popup, 2, "Steering", Icons.Steering));
        LanguageChooser(Row(popup, 3, "Language", Icons.Globe));

        // While AdsControl.instance is null, the click has no effect beyond the sound.
        var privacy = popup.Card.Button("Privacy", At.BottomLeft(30, 44, 160, 48), Tone.Quiet, "settings_privacy")
            .WithKeys(Key.Digit5)
            .OnClick(ClickSound)
            .OnClick(() => AdsControl.instance?.ManagerExistingPrivacySettings());
        var settings = popup.Root.Add(new PopupSetting { fx = sound, music = music, privacy = privacy.Object });
        (sound.onEvent, sound.offEvent) = (() => settings.TurnFx(true), () => settings.TurnFx(false));
        (music.onEvent, music.offEvent) = (() => settings.TurnMusic(true), () => settings.TurnMusic(false));
        popup.Card.Button("Done", At.Bottom(0, 36, 260, 64), Tone.Primary, "settings_done", Icons.Check)
            .WithKeys(Key.Enter)
            .OnClick(settings.Close);
        popup.CloseButton().OnClick(settings.Close);
        return settings;
    }

    /// <summary>Returns the place for the row's control.</summary>
    private static SceneObject Row(Popup popup, int index, string name, VectorIcon icon)
    {
        // Rows are 88 apart, the height of 78 and a gap of 10: their tops lie at 62, 150, 238 and
        // 326.
        var row = popup.Card.Well(name, At.TopStrip(62 + index * (RowHeight + 10), RowHeight, 30)).Object;
        row.Icon(At.Left(22, 0, 38, 38), icon, Theme.Cyan);
        var style = TextStyle.Heading with { Size = 25, Align = TextAlign.Left };
        // The object's name also makes the translation key, "Sound" giving settings_sound, so
        // renaming a row changes the text it looks up.
        row.Label($"settings_{name.ToLowerInvariant()}", At.Left(78, 0, 210, 44), style);
        return row.Node("Control", At.Centre(ControlX, 3, 290, 48));
    }

    /// <summary>
    /// Lays two complete faces over the same place and gives both to the Switch, which has one for
    /// on and one for off. The button sits on their common parent, so one click area and one key
    /// serve both states.
    /// </summary>
    private static Switch OnOff(SceneObject place, Key key)
    {
        var control = place.Node("Switch", At.Centre(0, 0, 176, 46));
        // The side mirrors the layout: 1 puts the words at -30 and the knob at 54, while -1 puts
        // the words at 30 and the knob at -54.
        UiImage Face(string id, Tone tone, float side)
        {
            var face = control.Slab(id, At.Fill(), tone, radius: 10);
            face.Object.Label(id, At.Centre(-30 * side, 0, 90, 36), ChoiceStyle).Shadow = Kit.Emboss(tone);
            var knob = face.Object.Box("Knob", At.Centre(54 * side, 0, 56, 36), side > 0 ? Color.White : Theme.Mist, 7);
            knob.Skew = Theme.Lean;
            // The offset reaches towards the other face's knob: 54 - 100 is -46, near that knob's
            // -54, so the two faces read as one knob sliding across.
            knob.Object.Add(new UiTransition { Offset = new Vector2(-100 * side, 0), Seconds = 0.2f, FadesIn = false });
            return face;
        }

        var onOff = new Switch
        {
            onImg = Face("settings_on", Tone.Reward, side: 1),
            offImg = Face("settings_off", Tone.Quiet, side: -1),
        };
        control.Add(new UiButton()).WithKeys(key).OnClick(ClickSound);
        return control.Add(onOff);
    }

    private static void SteeringChooser(SceneObject place)
    {
        var chooser = place.Add(new UISettingControl { rectItemScroll = Strip(place) });
        (string Id, VectorIcon Icon)[] choices = [("settings_tilt", Icons.Tilt), ("settings_buttons", Icons.Sliders)];
        foreach (var (index, (id, icon)) in choices.Index())
        {
            // A choice takes up one Pitch, the width of the window, so one shows at a time. The
            // inset of 6 at either end leaves 12 between neighbours.
            var at = At.Left(index * UISettingControl.Pitch + 6, 0, UISettingControl.Pitch - 12, 40);
            chooser.rectItemScroll.Object.Label(id, at, ChoiceStyle).Icon = icon;
        }

        Arrows(place, chooser, Key.Digit3);
    }

    private static void LanguageChooser(SceneObject place)
    {
        var chooser = place.Add(new UiSettingLanguage { rectItemScroll = Strip(place) });
        foreach (var (index, (name, flag)) in Languages.All.Index())
        {
            // The spacing is read from the chooser itself, so the flags stay in step with the
            // sizes it holds.
            var at = At.Left(index * (chooser.sizeItem + chooser.space), 0, chooser.sizeItem, 40);
            var choice = chooser.rectItemScroll.Object.Node(name, at);
            choice.Icon(At.Left(8, 0, 36, 24), flag);
            choice.Text("Name", At.Fill(50, 0, 6, 0), ChoiceStyle, name);
        }

        Arrows(place, chooser, Key.Digit4);
    }

    /// <summary>The strip's left end is what the rules position, from the middle of its window.</summary>
    private static UiRect Strip(SceneObject place)
    {
        // The mask cuts off what lies outside the window, which hides the neighbouring choices on
        // the strip.
        var window = place.Well("Window", At.Centre(0, -2, UISettingControl.Pitch, 50)).Object;
        window.Add(new UiMask());
        return window.Node("Strip", new UiRect { Pivot = new(0, 0.5f) }).Require<UiRect>();
    }

    private static void Arrows(SceneObject place, StripChooser chooser, Key key)
    {
        // The key goes to the right arrow alone, so from the keyboard a chooser moves one way.
        // What happens at the ends of the strip is up to the chooser.
        place.IconButton("Previous", At.Left(0, 0, 46, 46), Tone.Secondary, Icons.Left)
            .OnClick(ClickSound)
            .OnClick(chooser.ButtonLeft);
        place.IconButton("Next", At.Right(0, 0, 46, 46), Tone.Secondary, Icons.Right)
            .WithKeys(key)
            .OnClick(ClickSound)
            .OnClick(chooser.ButtonRight);
    }

    private static void ClickSound() => AudioControl.Instance?.PlayButton();
}
