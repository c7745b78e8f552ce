using System.Globalization;

namespace Pelorix.Game;

/// <summary>Holds the current language, which lasts for one launch, and tells the screens when it changes.</summary>
public sealed partial class LocalizationManager : Component
{
    public required LocalizationData data;
    public CodeLocalization codeDefault;
    public List<LocalizationControl> listControls = [];

    public static LocalizationManager? Instance => Singleton<LocalizationManager>.Current;

    public static CodeLocalization code => Instance?.data.idCode ?? CodeLocalization.en;

    /// <summary>
    /// The text in the current language. An id that has no text stands for itself, so that it gets noticed.
    /// </summary>
    public static string Translate(string idText) => Instance?.GetText(idText)?.text ?? idText;

    /// <summary>The text in the current language, with the values put in its places {0}, {1}….</summary>
    public static string Translate(string idText, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(idText), values);

    public LocalizationText? GetText(string idText) => data.GetTextLocalization(idText);

    public void ChangeLanguage(CodeLocalization code)
    {
        data.LoadLocalization(code);
        foreach (var control in listControls.ToArray())
        {
            control.IfAlive()?.ChangeLocalization();
        }
    }

    public void AddLocalizationControl(LocalizationControl control)
    {
        ClearNull();
        if (!listControls.Contains(control))
        {
            listControls.Add(control);
        }
    }

    public void RemoveLocalizationControl(LocalizationControl control) => listControls.Remove(control);

    public void ClearNull() => listControls.RemoveAll(static control => !control.IsAlive);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        data.InitDefault();
        data.LoadLocalization(codeDefault);
        Singleton<LocalizationManager>.Current = this;
        Object.KeepAcrossScenes();
    }
}
