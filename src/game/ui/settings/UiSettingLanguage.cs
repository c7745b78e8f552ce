namespace Pelorix.Game;

/// <summary>Chooses the language, for the rest of this launch.</summary>
public sealed class UiSettingLanguage : StripChooser
{
    /// <summary>The width of a choice and the gap between two, in canvas units.</summary>
    public float sizeItem = 176, space = 88;

    public int max = 2;

    protected override int Current => (int)LocalizationManager.code;

    protected override int LastIndex => max;

    protected override float StripX => -space * (indexControl + 1) - sizeItem * indexControl;

    protected override void Apply() => LocalizationManager.Instance?.ChangeLanguage((CodeLocalization)indexControl);
}
