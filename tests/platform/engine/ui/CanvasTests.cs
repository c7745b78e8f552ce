/*
 * Checks layout, text, popups and painting of the user interface without a real display. UiBench
 * supplies the game and canvas, tests add nodes to it, and Ui.Current.Paint draws onto a Sheet
 * that records letters instead of showing them. The recorded letters gather over several paints
 * until a test clears them, which some assertions count on.
 */
namespace Pelorix.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly UiBench bench = new();
    private readonly Sheet sheet = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 x 768 gives min(0.8, 1.07) =
    /// 0.8, and 3440 x 1440 gives min(2.69, 2) = 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2)]
    public void ARectangleKeepsToItsCornerAndScalesWithTheWindow(int width, int height, float scale)
    {
        bench.Game.Runtime.ScreenSize = new Vector2(width, height);
        var rect = new UiRect { Position = new(-20), Size = new(100) };
        // Anchors and pivot at one tie the rectangle's far corner to the screen's. It ends 20
        // units short of it, and with its size of 100 begins 120 short, both times the scale.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        bench.Node("corner", rect);

        Assert.True(Vector2.Distance(Screen.Size - new Vector2(120 * scale), rect.ScreenArea.Min) < 0.01f);
        Assert.True(Vector2.Distance(Screen.Size - new Vector2(20 * scale), rect.ScreenArea.Max) < 0.01f);
    }

    /// <summary>
    /// Tags take no room in the measurement. Wrapping needs a space to break at, so one long word
    /// overflows even with it on.
    /// </summary>
    [Theory]
    [InlineData("Wheelie", false, false)]
    [InlineData("Wheelie for ages", false, false)]
    [InlineData("<color=yellow>Wheelie</color> <color=#00FF00>now</color>", false, false)]
    [InlineData("Wheelie for a very long time", false, true)]
    [InlineData("Wheelie for a very long time", true, false)]
    [InlineData("Wheelieforaverylongtimeindeed", true, true)]
    public void ATextShrinksAndWrapsBeforeItOverflows(string words, bool wrap, bool overflows)
    {
        var text = Text(words);
        text.Wrap = wrap;
        Ui.Current.Paint(sheet);

        Assert.Equal(overflows, text.Overflows);
        // Compares the flag with where the letters really went, allowing one pixel of slack around
        // the rectangle.
        Assert.Equal(overflows, sheet.Letters.Exists(letter => !text.Rect.ScreenArea.Grow(1).Contains(letter.Pen)));
    }

    [Fact]
    public void AColourTagColoursItsLettersAndOtherBracketsAreShown()
    {
        Text("a<color=#FF0000>b</color><i>");
        Ui.Current.Paint(sheet);

        // Green is 1 in the default colour and 0 in red. The five entries are a, b and the three
        // characters of the unknown tag, which is drawn as text.
        Assert.Equal([1, 0, 1, 1, 1], sheet.Letters.Select(letter => MathF.Round(letter.Color.G)));
    }

    [Fact]
    public void OverlappingStrokesOfALetterLeaveNoSeam()
    {
        Text("+");
        Ui.Current.Paint(sheet);

        var plus = sheet.Letters.Single().Shape;
        // The offset is the row number times the row's width, which cuts out the row through the
        // plus sign's crossbar.
        var middleRow = plus.Texels.Slice(plus.Height / 2 * plus.Width, plus.Width).ToArray();
        Predicate<byte> isDeep = depth => depth > 160;
        // Runs from the first deep texel up to the last. A seam where the strokes cross would be a
        // shallower texel inside this range; the length check rules out an accidental speck.
        var crossbar = middleRow[Array.FindIndex(middleRow, isDeep)..Array.FindLastIndex(middleRow, isDeep)];
        Assert.True(crossbar.Length > plus.Width / 3);
        Assert.True(Array.TrueForAll(crossbar, isDeep));
    }

    [Fact]
    public void AHiddenPopupLingersForTheEyeButNotForThePointer()
    {
        var popup = Text("x").Object;
        popup.Add(new UiTransition());
        popup.Add(new UiButton());
        bench.Game.Run(0.5);

        popup.Active = false;
        bench.Game.Run(0.05);
        Ui.Current.Paint(sheet);
        // After 0.05 s the letter is still painted half faded, and after 0.25 s no longer. The
        // sheet is not cleared between the paints, so a single letter means the second one added
        // none.
        bench.Game.Run(0.2);
        Ui.Current.Paint(sheet);

        Assert.InRange(Assert.Single(sheet.Letters).Color.A, 0.1f, 0.9f);
        Assert.Empty(Ui.Current.Touchable());
    }

    [Fact]
    public void ChangingNumbersHoldingKeysAndPaintingAllocateNothing()
    {
        var text = Text("0123456789");
        bench.Pedal("throttle", 0, null, Key.W).Add(new UiImage());
        bench.Game.Press(Key.W);
        bench.Game.Press(Key.Space);
        void Count()
        {
            for (var money = 1000.4f; money < 1100; money++)
            {
                // Building a string here would allocate, so a total of zero requires Set to take
                // the formatted parts without one.
                text.Set($"{money:N0} / {7}s");
                bench.Game.Frame();
                // Clearing keeps the list's capacity, so recording letters does not allocate once
                // it has grown.
                sheet.Letters.Clear();
                Ui.Current.Paint(sheet);
            }
        }

        // A first pass lets lists and caches reach their size before anything is measured.
        Count();

        Assert.Equal(0, Allocations.LeastOf(Count));
        // The last value below 1100 is 1099.4, which N0 rounds to 1,099.
        Assert.Equal("1,099 / 7s", text.Text);
    }

    private UiText Text(string words) =>
        bench.Node("text", new UiRect { Size = new(200, 70) }).Add(new UiText { Text = words, FontSize = 30 });

    private sealed class Sheet : IUiSurface
    {
        public List<(DistanceField Shape, Vector2 Pen, Color Color)> Letters { get; } = [];

        public void Box(in PaintedBox box, in Matrix3x2 toScreen, in Area clip)
        {
        }

        /// <summary>
        /// The pen is the translation of the letter's matrix, in screen coordinates, and the colour
        /// is the high one of the two; boxes are ignored.
        /// </summary>
        public void Field(DistanceField field, in Matrix3x2 toScreen, in Area clip, Color low, Color high, Ink ink) =>
            Letters.Add((field, toScreen.Translation, high));
    }
}
