using Raylib_cs;

namespace Pelorix.Desktop;

/// <summary>
/// The left button's presses and releases, those of a click within one frame included: a tap on a touchpad is one.
/// </summary>
/// <remarks>
/// Raylib keeps only a button's last state, but keeps it twice, as the mouse's and as a touch's, and each event
/// overwrites both. So while the button is up, the touch is marked as down; if the mark is gone, there was a click.
/// </remarks>
internal sealed class MouseButtonWatch
{
    private const uint TouchDownEvent = 15;

    private bool isHeld;
    private bool isMarked;

    /// <param name="trustsTaps">
    /// False when the window may get the release of a press that was not its own, which would look like a tap.
    /// </param>
    public void Feed(InputQueue input, bool trustsTaps)
    {
        // Each of raylib's two questions is answered yes if either state says so.
        var isDown = !Raylib.IsMouseButtonUp(MouseButton.Left);
        var wasTapped = trustsTaps && isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!isHeld && (isDown || wasTapped))
        {
            input.PressPointer();
        }

        if (!isDown && (isHeld || wasTapped))
        {
            input.ReleasePointer();
        }

        (isHeld, isMarked) = (isDown, !isDown);
        if (isMarked)
        {
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        }
    }
}
