/*
 * Lets a web page ask the game for its screen size. Once the web view is initialized, the
 * component subscribes to its messages and loads the page, whose buttons post a question by name.
 * The handler matches that name exactly and posts the answer back, which the page shows as plain
 * text.
 */
namespace Pelorix.Game;

/// <summary>Tries a web view's bridge: it loads a small page and answers its questions about the screen.</summary>
public sealed class WebViewCommunication : Component
{
    /// <summary>
    /// The bridge may not exist yet when the script runs, so the script then waits for
    /// gamebridgeready before it listens.
    /// </summary>
    private const string Page = """
        <!DOCTYPE html>
        <html>
        <head><title>Message bridge test</title></head>
        <body>
          <h1>Message bridge test</h1>
          <p>Ask the game how wide or how high its screen is.</p>
          <button onclick="ask('GetDimensions')">Get Dimensions</button>
          <button onclick="ask('GetWidth')">Get Width</button>
          <button onclick="ask('GetHeight')">Get Height</button>
          <p id="response">Waiting for an answer...</p>
          <script>
            function ask(question) {
              console.log('Asking the game: ' + question);
              window.gameBridge.postMessage(question);
            }
            function listen() {
              window.gameBridge.addEventListener('message', function (event) {
                document.getElementById('response').textContent = event.data;
              });
            }
            if (window.gameBridge) {
              listen();
            } else {
              window.addEventListener('gamebridgeready', listen);
            }
          </script>
        </body>
        </html>
        """;

    /// <summary>
    /// Looked up at each use, so unsubscribing reaches the subscribed view only while the current
    /// service stays the same.
    /// </summary>
    private static IWebView webViewPrefab => OutsideServices.Current.WebView;

    protected override void OnFirstFrame() => webViewPrefab.WhenInitialized(() =>
    {
        // Initialization may finish after OnDestroy has run; subscribing then would leave a
        // handler that nothing removes.
        if (IsAlive)
        {
            webViewPrefab.MessageEmitted += OnMessageEmitted;
            webViewPrefab.LoadHtml(Page);
        }
    });

    protected override void OnDestroy() => webViewPrefab.MessageEmitted -= OnMessageEmitted;

    private void OnMessageEmitted(object? sender, string message)
    {
        Log.Info($"Message received from JavaScript: {message}");
        switch (message)
        {
            case "GetDimensions":
                // Doubled dollars keep single braces literal: 800 by 600 gives { "width": "800",
                // "height": "600" }, with both numbers as strings.
                Answer(message, "response", $$"""{ "width": "{{Screen.Width}}", "height": "{{Screen.Height}}" }""");
                break;
            case "GetWidth":
                Answer(message, "width", $"{Screen.Width}");
                break;
            case "GetHeight":
                Answer(message, "height", $"{Screen.Height}");
                break;
            default:
                Log.Warning($"Unexpected message: {message}");
                break;
        }
    }

    /// <summary>
    /// The subject goes only to the log; the page gets the bare answer.
    /// </summary>
    private void Answer(string question, string subject, string answer)
    {
        Log.Info($"Processing {question}");
        Log.Info($"Sending {subject} to JavaScript: {answer}");
        webViewPrefab.PostMessage(answer);
    }
}
