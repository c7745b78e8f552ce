namespace Pelorix.Tests;

/// <summary>An empty game with one canvas, on which a test lays out controls that note what they hear.</summary>
public sealed class UiBench : IDisposable
{
    public HeadlessHost Game { get; } = HeadlessHost.Empty();

    public List<string> Heard { get; } = [];

    public SceneObject Canvas => field ??= NewCanvas(0);

    public static SceneObject NewCanvas(int order)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new UiCanvas { SortOrder = order });
        return Scenes.Spawn(canvas);
    }

    public SceneObject Node(string name, UiRect rect, SceneObject? parent = null) =>
        (parent ?? Canvas).AddChild(name).Add(rect).Object;

    /// <summary>A control of 100 by 100 that is held, this far from the screen's centre.</summary>
    public SceneObject Pedal(string name, float x, SceneObject? parent = null, params Key[] keys)
    {
        var pedal = Node(name, new UiRect { Size = new(100), Position = new(x, 0) }, parent);
        pedal.Add(new Listener(Heard));
        pedal.Add(new UiKey(keys));
        return pedal;
    }

    public UiButton Button(string name, float x, SceneObject? parent = null, params Key[] keys)
    {
        var node = Node(name, new UiRect { Size = new(100), Position = new(x, 0) }, parent);
        var button = node.Add(new UiButton());
        button.Clicked += () => Heard.Add($"{name} click");
        node.Add(new UiKey(keys));
        return button;
    }

    /// <summary>Presses the mouse at one distance from the screen's centre and lets go at another.</summary>
    public void Swipe(float fromX, float toX)
    {
        Game.Runtime.Input.MovePointer(Screen.Size / 2 + new Vector2(fromX, 0));
        Game.Runtime.Input.PressPointer();
        Game.Frame();
        Game.Runtime.Input.MovePointer(Screen.Size / 2 + new Vector2(toX, 0));
        Game.Runtime.Input.ReleasePointer();
        Game.Frame();
    }

    /// <summary>Runs a frame, and checks all that was heard since the last check.</summary>
    public void Expect(params string[] events)
    {
        Game.Frame();
        Assert.Equal(events, Heard);
        Heard.Clear();
    }

    public void Dispose() => Game.Dispose();

    private sealed class Listener(List<string> heard) : Component, IPointerDown, IPointerUp
    {
        public void OnPointerDown(Vector2 point) => heard.Add($"{Object.Name} down");

        public void OnPointerUp(Vector2 point) => heard.Add($"{Object.Name} up");
    }
}
