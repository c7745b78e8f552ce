namespace Pelorix.Game;

/// <summary>An on/off control with one look for each state. A press flips it.</summary>
public sealed class Switch : Component, IPointerDown
{
    public UiImage? onImg;
    public UiImage? offImg;
    public Action? onEvent;
    public Action? offEvent;

    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            SetUi(value);
            (value ? onEvent : offEvent)?.Invoke();
        }
    }

    /// <summary>Shows a state without raising its event.</summary>
    public void SetUi(bool i)
    {
        _isOn = i;
        onImg?.Object.Active = i;
        offImg?.Object.Active = !i;
    }

    public void OnPointerDown(Vector2 point) => IsOn = !IsOn;
}
