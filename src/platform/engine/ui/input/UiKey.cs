namespace Pelorix.Engine;

/// <summary>
/// Lets keys act as a finger on the control of this object, while that control can be touched. Of several controls
/// with one key, the front one takes it.
/// </summary>
public sealed class UiKey(params Key[] keys) : Component
{
    public ReadOnlySpan<Key> Keys => keys;

    /// <summary>
    /// Where the finger comes down, in shares of the rectangle's size: a slider has a key for each end.
    /// </summary>
    public Vector2 At { get; init; } = new(0.5f);
}
