namespace Pelorix.Engine;

/// <summary>
/// Keeps the mouse and the keys from all that lies beneath its rectangle, and releases what is held there.
/// </summary>
public sealed class UiBlocker : Component, IPointerTarget
{
    public bool Interactable => false;
}
