namespace Pelorix.Game;

/// <summary>Binds a text on a screen to an id of the table.</summary>
public sealed class LocalizationValue : Component, ILocalization
{
    public required UiText txt;
    public string idText = "";
    public Action? onChange;

    /// <summary>Fixed values for a text that has places for them, such as the number in "Day {0}".</summary>
    public object[] arguments = [];

    public void ChangeLanguage()
    {
        if (LocalizationManager.Instance is null)
        {
            return;
        }

        if (idText.Length > 0)
        {
            Show(LocalizationManager.Translate(idText));
        }

        onChange?.Invoke();
    }

    public void Show(string text) => txt.Text = arguments.Length > 0 ? string.Format(text, arguments) : text;
}
