namespace Pelorix.Engine;

/// <summary>
/// Texts sent from outside the game to an object, by the object's name and the message's. A message reaches only the
/// handler that was registered for it.
/// </summary>
public static class Messages
{
    private static Dictionary<(string Receiver, string Message), Listener> Listeners =>
        Singleton<Dictionary<(string, string), Listener>>.Current ??= [];

    /// <summary>Hears one message under the name of the component's object, while the component runs.</summary>
    public static void Listen(this Component owner, string message, Action<string> handler) =>
        Listeners[(owner.Object.Name, message)] = new Listener(owner, handler);

    /// <summary>Messages arrive early in the next frame, in the order in which they were sent.</summary>
    public static void Send(string receiver, string message, string text = "") => Runtime.Current.Post(() =>
    {
        if (Listeners.GetValueOrDefault((receiver, message)) is { Owner.IsRunning: true } listener)
        {
            listener.Handler(text);
        }
        else
        {
            Log.Warning($"'{receiver}' does not listen for {message}.");
        }
    });

    private sealed record Listener(Component Owner, Action<string> Handler);
}
