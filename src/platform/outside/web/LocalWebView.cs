namespace Pelorix.Outside;

/// <summary>A web view without a browser: it holds the page and carries messages for whoever runs its script.</summary>
public sealed class LocalWebView : StandIn, IWebView
{
    public event EventHandler<string>? MessageEmitted;

    /// <summary>Raised with each text that the game posts to the page.</summary>
    public event Action<string>? PageReceived;

    /// <summary>The loaded page, or null before there is one.</summary>
    public string? Html { get; private set; }

    public void WhenInitialized(Action ready) => Answer(ready);

    public void LoadHtml(string html) => Html = html;

    public void PostMessage(string message) => PageReceived?.Invoke(message);

    public void PostFromPage(string message) => MessageEmitted?.Invoke(this, message);
}
