namespace Pelorix.Driver;

// The mouse on the screens. A control is called by its object's name; "Settings/Close" is the "Close" that lies
// somewhere below a "Settings".
public sealed partial class Player
{
    private const double PatienceSeconds = 10;
    private const float SteadyPixels = 4;

    /// <summary>The names of the controls that a finger could press now, from front to back.</summary>
    public List<string> Touchable => Runtime.Ui.Touchable().ConvertAll(spot => spot.Control.Name);

    /// <summary>The texts on the screen, those behind a popup included.</summary>
    public List<string> Texts => Runtime.Ui.ShownTexts().ConvertAll(text => text.Text);

    /// <summary>The texts on the screen that do not fit their place, each with the path of its object.</summary>
    public List<string> OverflowingTexts =>
        [.. Runtime.Ui.ShownTexts().Where(text => text.Overflows).Select(text => $"{text.Object}: {text.Text}")];

    public bool CanTouch(string control) => CentreOf(control) is not null;

    /// <summary>Whether some text on the screen contains these words.</summary>
    public bool Sees(string words) => Texts.Exists(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>What the shown text of that name says; null while it is not shown.</summary>
    public string? TextOf(string name) => Runtime.Ui.ShownTexts().FindLast(text => IsCalled(text.Object, name))?.Text;

    public void WaitToTouch(string control, double timeout = PatienceSeconds)
    {
        try
        {
            RunUntil(() => CanTouch(control), timeout);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"'{control}' cannot be touched. These can: {string.Join(", ", Touchable)}.");
        }
    }

    /// <summary>Waits until a control can be touched, clicks it, and runs the frame that sees the click.</summary>
    public void Click(string control)
    {
        Hold(control);
        LetGo();
    }

    /// <summary>Waits until a control can be touched, and presses the mouse on it until <see cref="LetGo"/>.</summary>
    public void Hold(string control)
    {
        // The hand follows a control that is still sliding in, until it has all but stopped.
        do
        {
            WaitToTouch(control);
            Runtime.Input.MovePointer(CentreOf(control)!.Value);
            Frame();
        }
        while (CentreOf(control) is not { } centre || Vector2.Distance(centre, Input.Pointer) > SteadyPixels);

        Runtime.Input.PressPointer();
        Frame();
    }

    /// <summary>Moves the mouse by some pixels, pressed or not.</summary>
    public void Drag(Vector2 pixels)
    {
        Runtime.Input.MovePointer(Input.Pointer + pixels);
        Frame();
    }

    public void LetGo()
    {
        Runtime.Input.ReleasePointer();
        Frame();
    }

    private static bool IsCalled(SceneObject node, string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (node.Name != names.Pop())
        {
            return false;
        }

        for (var above = node.Parent; above is not null && names.Count > 0; above = above.Parent)
        {
            if (above.Name == names.Peek())
            {
                names.Pop();
            }
        }

        return names.Count == 0;
    }

    private Vector2? CentreOf(string control) => Runtime.Ui.Touchable()
        .Where(spot => IsCalled(spot.Control, control))
        .Select(spot => (Vector2?)spot.Centre)
        .FirstOrDefault();
}
