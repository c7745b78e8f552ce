namespace Pelorix.Engine;

/// <summary>
/// A control that is clicked. Its object and all below it light up under the mouse, sink while pressed and turn grey
/// while it is switched off.
/// </summary>
public sealed class UiButton : UiPart, IPointerClick
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button turns grey while it is switched off.</summary>
    public bool GreysOut { get; init; } = true;

    /// <summary>Eases between 0 at rest, 1 under the mouse and -1 while pressed.</summary>
    private float Lift { get; set; }

    public void OnPointerClick() => Clicked?.Invoke();

    internal override void Dress(ref UiPlacement place)
    {
        const float Response = 28;
        var goal = Ui.Current.Fingers.IsPressing(Object) ? -1 : Ui.Current.Fingers.Hovered == Object ? 1 : 0;
        Lift = float.Lerp(goal, Lift, MathF.Exp(-Response * Time.RealDelta));
        place.Scale(1 + Lift * (Lift > 0 ? 0.025f : 0.05f));
        place.Brightness *= 1 + Lift * 0.1f;
        if (!Interactable && GreysOut)
        {
            place.Saturation *= 0.15f;
            place.Brightness *= 0.7f;
        }
    }

    protected override void OnEnable() => Lift = 0;
}
