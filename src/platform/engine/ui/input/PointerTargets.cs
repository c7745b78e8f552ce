namespace Pelorix.Engine;

/// <summary>
/// A component whose object's rectangle takes the pointer, and keeps it from all that lies beneath. The mouse and each
/// key of a <see cref="UiKey"/> are fingers; a control hears the first finger come down and the last one lift.
/// </summary>
public interface IPointerTarget
{
    /// <summary>
    /// While false, the object still covers what is beneath it, but none of its components hears anything.
    /// </summary>
    bool Interactable => true;
}

/// <summary>Hears a press begin. The point is in screen pixels.</summary>
public interface IPointerDown : IPointerTarget
{
    void OnPointerDown(Vector2 point);
}

/// <summary>Hears a press end, also when it ends because the control was hidden, covered or switched off.</summary>
public interface IPointerUp : IPointerTarget
{
    void OnPointerUp(Vector2 point);
}

/// <summary>Hears the finger move while it presses, wherever it goes.</summary>
public interface IPointerDrag : IPointerTarget
{
    void OnPointerDrag(Vector2 point);

    /// <summary>A press that had moved has ended.</summary>
    void OnPointerDragEnd()
    {
    }
}

/// <summary>Hears a finger lift from the control on which it came down.</summary>
public interface IPointerClick : IPointerTarget
{
    void OnPointerClick();
}
