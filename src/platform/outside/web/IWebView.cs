namespace Pelorix.Outside;

/// <summary>
/// An embedded web view. A page reaches the game through <c>window.gameBridge</c>, which has <c>postMessage(text)</c>
/// and raises "message" events with the text as <c>data</c>. The bridge may appear after the page's script has run;
/// the window then raises "gamebridgeready".
/// </summary>
public interface IWebView
{
    /// <summary>Raised on the main thread with each text that the page posts.</summary>
    event EventHandler<string>? MessageEmitted;

    /// <summary>Answers on the main thread once pages can be loaded.</summary>
    void WhenInitialized(Action ready);

    void LoadHtml(string html);

    void PostMessage(string message);
}
