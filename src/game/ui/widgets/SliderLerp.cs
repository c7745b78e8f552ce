namespace Pelorix.Game;

/// <summary>The steering slider: it springs back to the middle when it is let go, and steers smoothly.</summary>
public sealed class SliderLerp : Component, IPointerDown, IPointerUp
{
    private const float Middle = 0.5f;

    /// <summary>The share of the way to the middle that a free slider goes in each frame.</summary>
    private const float SpringBack = 0.5f;

    public required UiSlider slide;

    /// <summary>How fast the steering follows the slider, per second.</summary>
    public float lerpSpeed = 5f;

    /// <summary>The steering, from −1 (left) to 1.</summary>
    public float Value;

    public bool isDown;

    public void OnPointerDown(Vector2 point) => isDown = true;

    public void OnPointerUp(Vector2 point) => isDown = false;

    public void OnReset()
    {
        isDown = false;
        Value = 0f;
        slide.Value = Middle;
    }

    protected override void OnFrame()
    {
        if (!isDown)
        {
            slide.Value = Maths.Lerp(slide.Value, Middle, SpringBack);
        }

        var targetValue = 2f * slide.Value - 1f;
        Value = Maths.Lerp(Value, targetValue, Time.Delta * lerpSpeed);
    }
}
