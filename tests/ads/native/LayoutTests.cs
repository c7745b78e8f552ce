/*
 * Follows a panel's design from scene to bridge and back: LayoutExporter turns the panel's
 * children into JSON and image files, and the bridge draws an ad card from them. Panel makes an
 * exporter on a canvas, and Design adds a headline and a background picture that the tests look
 * for again in the export or on the card. The image files are written by Export, so a test must
 * prepare the folder before it calls that.
 */
using static Pelorix.Outside.CardParts;

namespace Pelorix.Tests;

/// <summary>The layout that is exported from a panel, and the ad that the bridge draws from it.</summary>
public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Red changes along x and green along y, so a mirrored or flipped image would not compare
    /// equal.
    /// </summary>
    private static readonly Picture Backdrop = Picture.Draw(3, 2, (x, y) => new Color(x / 2f, y, 1, 0.6f));

    private readonly AdsHost game = new AdsHost().Ready(
        "{ DataAdmobNAID: { DataAdmobNA: { DataAdmob: { ListAdmobNAID: [{ IdHi: 'slot' }] } } } }");

    public void Dispose() => game.Dispose();

    [Fact]
    public void APanelIsWrittenOutPartByPartInAFixedOrder()
    {
        // Element rectangles are fractions of this panel: the headline at 20, 50 with size 160 by
        // 25 becomes 0.1, 0.5, 0.8, 0.25. Fractions keep four decimals, so a third is written as
        // 0.3333.
        var exporter = Panel(Place(10, 20, 200, 100));
        var panel = exporter.Object;
        // The quotation mark ends up in the image path, which must therefore be escaped in the
        // JSON.
        exporter.filePrefix = "u\"i";
        panel.AddChild("AdChoices").Add(Place(0, 0, 1, 1));
        // The nested "AdChoise" wins over the "AdChoices" found before it: the export holds its
        // rectangle, 150 / 200 = 0.75 from the left.
        panel.AddChild("Group").AddChild("AdChoise").Add(Place(150, 0, 50, 100f / 3));
        // Having no rectangle, the icon is missing from the export.
        panel.AddChild("Icon");
        panel.AddChild("Body").Add(Fill());
        panel.CardBox("Mask", Fill(), Color.White);
        Design(panel);

        var file = Path.Combine(game.DataFolder, "u\"i_bgInner.png");
        Assert.Equal(
            $$$"""
            {"container":{"x":10,"y":20,"w":200,"h":100},"designSize":{"w":200,"h":100},"elements":[
            {"type":"bg","rect":{"x":0,"y":0,"w":1,"h":1},"backgroundImage":{{{Json.Write(file)}}}},
            {"type":"media","rect":{"x":0,"y":0,"w":1,"h":1},"maskImage":""},
            {"type":"headline","rect":{"x":0.1,"y":0.5,"w":0.8,"h":0.25},
            "style":{"fontSize":14.5,"textColor":"#FF8000FF","align":"right"}},
            {"type":"body","rect":{"x":0,"y":0,"w":1,"h":1}},
            {"type":"adChoices","rect":{"x":0.75,"y":0,"w":0.25,"h":0.3333}}]}
            """.ReplaceLineEndings(""),
            exporter.Export());
        Assert.Equal(Backdrop.Pixels, Picture.FromPng(File.ReadAllBytes(file)).Pixels);
    }

    /// <summary>
    /// Only the container is rounded to whole pixels; the design size keeps 21.5 or 20.5.
    /// </summary>
    [Theory]
    [InlineData(21.5f, 22)]
    [InlineData(20.5f, 20)]
    public void HalfPixelsRoundToEven(float width, int rounded) => Assert.Equal(
        $$"""{"container":{"x":0,"y":0,"w":{{rounded}},"h":8},"designSize":{"w":{{width}},"h":8},"elements":[]}""",
        Panel(Place(0, 0, width, 8)).Export());

    [Fact]
    public void APanelWithoutAPlaceOnTheScreenExportsNothing()
    {
        LayoutExporter[] exporters =
        [
            new SceneObject("No rectangle").Add(new LayoutExporter()),
            new SceneObject("No canvas").Add(Fill()).Object.Add(new LayoutExporter()),
            Panel(Place(5, 5, 0, 10)),
        ];

        Assert.All(exporters, each => Assert.Equal((null, false), (each.Export(), each.TryGetContainerRect(out _))));
        // Three distinct lines mean that each of the three obstacles is reported in its own words.
        Assert.Equal(3, game.Logged("[Immersive] ").Distinct().Count());
    }

    [Theory]
    [InlineData("immersive", true)] // a folder stands where the file would go
    [InlineData("bad\0name", false)] // no file can have this name
    public void AnImageThatCannotBeWrittenLeavesAnEmptyPath(string prefix, bool folderInTheWay)
    {
        var exporter = Panel(Fill());
        exporter.filePrefix = prefix;
        Design(exporter.Object);
        if (folderInTheWay)
        {
            // The folder has exactly the name that the image would get, so the write fails
            // although the name itself is valid.
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "immersive_bgInner.png"));
        }

        // The background keeps its element with an empty path; the null belongs to the headline,
        // which has no image.
        Assert.Equal(["", null], Json.Read<NativeLayout>(exporter.Export())!.Elements.Select(e => e.BackgroundImage));
        Assert.True(game.HasLogged("[Immersive] Ghi texture 'bgInner' lỗi: "));
    }

    [Fact]
    public void TheAdIsDrawnFromTheExportAndFollowsItsPanelThroughAResize()
    {
        game.Market.DrawsCards = true;
        var exporter = Panel(Place(10, 20, 200, 100));
        var design = Design(exporter.Object);
        exporter.Object.Parent!.Add(new NativeAdAdmob("panel", exporter));
        // Panel and screen change only after the placement was added, so the card has to follow
        // and cannot rely on where it began.
        exporter.Object.Require<UiRect>().X += 300;
        game.Runtime.ScreenSize *= 2;
        game.Frame();

        var card = Scenes.Objects.Single(node => node.Name == "TestNativeSlot");
        // Single also shows that the design's own text is not visible beside the ad's.
        var drawn = Assert.Single(Ui.Current.ShownTexts());
        Assert.True(drawn.Object.IsWithin(card));
        Assert.Equal(design.Rect.ScreenArea, drawn.Rect.ScreenArea);
        Assert.Equal((14.5f, Color.Hex(0xFF8000), TextAlign.Right), (drawn.FontSize, drawn.Color, drawn.Align));
        Assert.Equal(Backdrop.Pixels, card.Find("bg")!.Require<UiImage>().Picture!.Pixels);
    }

    private static LayoutExporter Panel(UiRect at) =>
        SpawnKept(Canvas("Screen", 0)).AddChild("Panel").Add(at).Object.Add(new LayoutExporter());

    private static UiText Design(SceneObject panel)
    {
        // Colour parts outside 0 to 1 are clamped on export: 2 becomes FF, 0.5 becomes 80 and -1
        // becomes 00.
        var headline = panel.CardText("Unseen", Place(20, 50, 160, 25), 14.5f, new(2, 0.5f, -1), TextAlign.Right);
        headline.Object.Name = "Headline";
        panel.CardBox("BG", Fill(), Color.White).Picture = Backdrop;
        return headline;
    }
}
