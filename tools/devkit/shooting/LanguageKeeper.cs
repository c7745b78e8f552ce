namespace Pelorix.Devkit;

/// <summary>
/// Takes the shots' language back at once whenever the game changes it, as its language screen does on the way in,
/// so that what the rules write in between is in that language too.
/// </summary>
internal sealed class LanguageKeeper : Component, ILocalization
{
    public required CodeLocalization Language { get; init; }

    public void ChangeLanguage()
    {
        if (LocalizationManager.code != Language)
        {
            LocalizationManager.Instance?.ChangeLanguage(Language);
        }
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
