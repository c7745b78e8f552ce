using System.Xml.Linq;
using Jint;

namespace Pelorix.Tests;

public sealed class WebViewTests
{
    /// <summary>
    /// The window and the bridge share one listener table with one listener per event name.
    /// addBridge announces itself only if the script is already listening, as an event sent earlier
    /// would be lost.
    /// </summary>
    private const string Browser = """
        var listeners = {}, response = {};
        function on(name, listener) { listeners[name] = listener; }
        var window = { addEventListener: on };
        var console = { log: function () {} };
        var document = { getElementById: function (id) { return id === 'response' ? response : null; } };
        function addBridge() {
          window.gameBridge = { postMessage: postToGame, addEventListener: on };
          if (listeners.gamebridgeready) listeners.gamebridgeready();
        }
        function receive(text) { listeners.message({ data: text }); }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePagesButtonsShowTheScreenSizeWheneverTheBridgeAppears(bool bridgeComesFirst)
    {
        using var game = HeadlessHost.Empty();
        LocalWebView view = (Singleton<OutsideServices>.Current = new OutsideServices()).Local.WebView;
        game.Runtime.ScreenSize = new Vector2(1600f, 900f);
        Scenes.Spawn(new SceneObject("Web view")).Add(new WebViewCommunication());
        game.RunUntil(() => view.Html is not null);

        var page = XDocument.Parse(view.Html!);
        var script = page.Descendants("script").Single().Value;
        using var browser = new Jint.Engine();
        browser.SetValue("postToGame", new Action<string>(view.PostFromPage));
        // With the bridge first, the ready event finds no listener and the script has to notice
        // the existing bridge; otherwise it has to wait for the event.
        browser.Execute(Browser).Execute(bridgeComesFirst ? $"addBridge(); {script}" : $"{script} addBridge();");
        view.PageReceived += text => browser.Invoke("receive", text);

        Assert.Equal("""{ "width": "1600", "height": "900" }""", Click("Get Dimensions"));
        Assert.Equal("1600", Click("Get Width"));
        Assert.Equal("900", Click("Get Height"));
        // An unknown request is logged and gets no new answer, so the 900 from the height button
        // is still there. This check must follow that click.
        Assert.Equal("900", Run("ask('GetDepth')"));
        Assert.True(game.HasLogged("Unexpected message: GetDepth"));

        string Click(string label) =>
            Run(page.Descendants("button").Single(button => button.Value == label).Attribute("onclick")!.Value);

        // No frame runs between the two calls, so the reply must arrive before Execute returns.
        string Run(string code) => browser.Execute(code).Evaluate("response.textContent").AsString();
    }
}
