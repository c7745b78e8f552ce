using System.Globalization;

namespace KolvuSDK;

/// <summary>A rectangle in screen pixels, from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int W, int H);

/// <summary>
/// Describes a panel to the native-ad bridge: a JSON text that says where each named part of the ad sits and how its
/// texts look, and a PNG file in the data folder for each of its images.
/// </summary>
public sealed class LayoutExporter : Component
{
    private const string DefaultPrefix = "immersive";

    private static readonly Part[] Parts =
    [
        new("bg", ["BG"], Image("backgroundImage", "bgInner")),
        new("media", ["Mask"], Image("maskImage", "mask")),
        new("cta", ["ButtonCTA"], Image("backgroundImage", "cta")),
        new("ctaText", ["TextCTA"], Style),
        new("headline", ["Headline"], Style),
        new("body", ["Body"], Style),
        new("icon", ["Icon"]),
        new("stars", ["Star"]),
        new("divider", ["Divider"]),
        new("adBadge", ["AdBadge"], Image("backgroundImage", "adBadge")),
        new("adChoices", ["AdChoise", "AdChoices"]),
    ];

    /// <summary>The panel; the exporter's own rectangle when not set.</summary>
    public UiRect? root;
    public string filePrefix = DefaultPrefix;

    private UiCanvas? cachedCanvas;

    /// <summary>What an element says beyond its type and rectangle, with its leading comma.</summary>
    private delegate string Extra(SceneObject node, string filePrefix);

    private UiRect? Root => root ?? Object.Get<UiRect>();

    /// <summary>Null when the panel has no place on the screen. It writes files, so it is for show time only.</summary>
    public string? Export()
    {
        if (Root is not { } panel)
        {
            return Fail("Không tìm thấy RectTransform root.");
        }

        if (panel.Object.GetInParents<UiCanvas>() is null)
        {
            return Fail("Root phải nằm trong Canvas.");
        }

        var area = panel.ScreenArea;
        if (area.IsEmpty)
        {
            return Fail("Kích thước container = 0. Hãy mở scene để layout được tính trước.");
        }

        var (x, y, w, h) = ScreenRectToContainer(area);
        var container = $$"""{"x":{{x}},"y":{{y}},"w":{{w}},"h":{{h}}}""";
        var designSize = $$"""{"w":{{F(area.Size.X)}},"h":{{F(area.Size.Y)}}}""";
        var elements = string.Join(',', Parts.Select(part => Element(part, panel.Object, area)).OfType<string>());
        return $$"""{"container":{{container}},"designSize":{{designSize}},"elements":[{{elements}}]}""";
    }

    /// <summary>Cheap enough for every frame.</summary>
    public bool TryGetContainerRect(out PixelRect rect)
    {
        var panel = Root;
        cachedCanvas ??= panel?.Object.GetInParents<UiCanvas>();
        var area = panel is null || cachedCanvas is null ? default : panel.ScreenArea;
        rect = area.IsEmpty ? default : ScreenRectToContainer(area);
        return !area.IsEmpty;
    }

    public void LogJson() => Log.Info($"[Immersive]\n{Export()}");

    private static PixelRect ScreenRectToContainer(Area area) =>
        new(Round(area.Min.X), Round(Screen.Height - area.Max.Y), Round(area.Size.X), Round(area.Size.Y));

    private static Extra Image(string member, string key) =>
        (node, prefix) => $",\"{member}\":{Quote(WriteTexture(key, node, prefix))}";

    private static string Style(SceneObject node, string filePrefix)
    {
        if (node.Get<UiText>() is not { } text)
        {
            return "";
        }

        var (size, color, align) = (F(text.FontSize), Hex(text.Color), AlignName(text.Align));
        return $$""","style":{"fontSize":{{size}},"textColor":"{{color}}","align":"{{align}}"}""";
    }

    /// <summary>The file's path; empty when the node has no picture or the file cannot be written.</summary>
    private static string WriteTexture(string key, SceneObject node, string prefix)
    {
        if (node.Get<UiImage>()?.Picture is not { } picture)
        {
            return "";
        }

        try
        {
            var path = Path.GetFullPath(Path.Combine(Runtime.Current.Host.DataFolder, $"{prefix}_{key}.png"));
            AtomicFile.Write(path, picture.ToPng(), flush: false);
            return path;
        }
        catch (Exception exception)
        {
            // Whatever stops one picture leaves its path empty in an export that is otherwise whole.
            Fail($"Ghi texture '{key}' lỗi: {exception.Message}");
            return "";
        }
    }

    private static string? Fail(string reason)
    {
        Log.Error($"[Immersive] {reason}");
        return null;
    }

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private static string F(float value) =>
        value.ToString("0.####", CultureInfo.InvariantCulture) is not "-0" and var text ? text : "0";

    private static string Hex(Color color) => $"#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}";

    private static string Hex(float channel) => $"{Round(Math.Clamp(channel, 0, 1) * byte.MaxValue):X2}";

    private static string AlignName(TextAlign align) => $"{align}".ToLowerInvariant();

    private static string Quote(string text) => '"' + string.Concat(text.Select(letter => letter switch
    {
        '\t' => @"\t",
        '\n' => @"\n",
        '\r' => @"\r",
        '"' or '\\' => $@"\{letter}",
        _ => $"{letter}",
    })) + '"';

    /// <summary>Its rectangle is given in shares of the panel's, from the top left.</summary>
    private string? Element(Part part, SceneObject panel, Area whole)
    {
        var candidates = part.NodeNames.Select(name => panel.Find(name)?.Get<UiRect>());
        if (candidates.OfType<UiRect>().FirstOrDefault() is not { } node)
        {
            return null;
        }

        var area = node.ScreenArea;
        var corner = new Vector2(area.Min.X - whole.Min.X, whole.Max.Y - area.Max.Y) / whole.Size;
        var size = area.Size / whole.Size;
        var rect = $$"""{"x":{{F(corner.X)}},"y":{{F(corner.Y)}},"w":{{F(size.X)}},"h":{{F(size.Y)}}}""";
        var extra = part.Extra?.Invoke(node.Object, filePrefix is "" ? DefaultPrefix : filePrefix);
        return $$"""{"type":"{{part.Type}}","rect":{{rect}}{{extra}}}""";
    }

    /// <summary>A part of an ad, and the names that its node may have, best first.</summary>
    private sealed record Part(string Type, string[] NodeNames, Extra? Extra = null);
}
