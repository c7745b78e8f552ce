namespace Pelorix.Game;

/// <summary>Something that shows a text of the table.</summary>
public interface ILocalization
{
    void ChangeLanguage();
}

/// <summary>
/// Sits on a screen's root, and rewrites the texts below it whenever the language is not the one they are in.
/// </summary>
public sealed class LocalizationControl : Component
{
    /// <summary>The language last applied. Screens are built in English.</summary>
    public CodeLocalization currentCode;

    public List<ILocalization> localization = [];

    public void ChangeLocalization()
    {
        if (currentCode != LocalizationManager.code)
        {
            currentCode = LocalizationManager.code;
            localization.ForEach(static text => text.ChangeLanguage());
        }
    }

    public void GetChildLocalization() => localization = [.. Object.AllInChildren<ILocalization>()];

    protected override void OnCreate() => GetChildLocalization();

    protected override void OnEnable()
    {
        LocalizationManager.Instance?.AddLocalizationControl(this);
        ChangeLocalization();
    }

    protected override void OnDisable() => LocalizationManager.Instance?.RemoveLocalizationControl(this);
}
