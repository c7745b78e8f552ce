namespace Pelorix.Game;

/// <summary>An on/off control whose knob, a slider, glides to the other end when it is clicked.</summary>
public class ToggleSwitch : Component, IPointerClick
{
    public UiSlider? _slider;

    /// <summary>In seconds of game time.</summary>
    public float animationDuration = 0.5f;

    public Ease slideEase = Ease.InOutSine;
    public Action? onToggleOn;
    public Action? onToggleOff;

    private Routine? animation;

    public bool CurrentValue { get; private set; }

    protected float sliderValue
    {
        get;
        private set
        {
            field = value;
            _slider?.Value = value;
        }
    }

    public void OnPointerClick() => Toggle();

    public void Toggle() => SetStateAndStartAnimation(!CurrentValue);

    public void ToggleByGroupManager(bool valueToSetTo) => SetStateAndStartAnimation(valueToSetTo);

    /// <summary>Takes a state at once, without events.</summary>
    public void SetState(bool isOn)
    {
        animation?.Stop();
        CurrentValue = isOn;
        sliderValue = isOn ? 1 : 0;
    }

    protected override void OnCreate()
    {
        if (_slider is null)
        {
            Log.Info("No slider found!");
            return;
        }

        // The slider only shows the state: it must neither follow the finger nor keep it from this control.
        _slider.Enabled = false;
    }

    // A glide stops when the control is hidden, and none starts while it is hidden: the knob goes to its end.
    protected override void OnEnable() => sliderValue = CurrentValue ? 1 : 0;

    private void SetStateAndStartAnimation(bool state)
    {
        var changes = state != CurrentValue;
        CurrentValue = state;
        if (changes)
        {
            (state ? onToggleOn : onToggleOff)?.Invoke();
        }

        animation?.Stop();
        animation = StartRoutine(Glide(_slider?.Value ?? sliderValue, CurrentValue ? 1 : 0));
    }

    private IEnumerable<Wait> Glide(float from, float to)
    {
        for (var elapsed = Time.Delta; elapsed < animationDuration; elapsed += Time.Delta)
        {
            sliderValue = float.Lerp(from, to, Maths.Clamp01(slideEase.Apply(elapsed / animationDuration)));
            yield return Wait.Frame;
        }

        sliderValue = to;
    }
}
