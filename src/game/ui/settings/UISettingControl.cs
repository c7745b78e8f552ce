namespace Pelorix.Game;

/// <summary>Chooses the steering: 0 by tilt, 1 by the slider and buttons.</summary>
public sealed class UISettingControl : StripChooser
{
    /// <summary>From one choice to the next, in canvas units.</summary>
    public const float Pitch = 176;

    private const string SteeringKey = "SteeringType";
    private const int Buttons = 1;

    protected override int Current => Prefs.GetInt(SteeringKey, Buttons);

    protected override int LastIndex => Buttons;

    protected override float StripX => -Pitch * indexControl - Pitch / 2;

    protected override void Apply()
    {
        Prefs.SetInt(SteeringKey, indexControl);
        UiManager.instance?.SwitchBikeControl(indexControl == Buttons);
    }
}
