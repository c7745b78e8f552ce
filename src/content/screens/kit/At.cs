namespace Pelorix.Content;

/// <summary>
/// Rectangles by where they sit in their parent, in canvas units. A margin counts inward from the named edge; a plain
/// x or y counts from the middle, to the right and up. All scale and turn about their own centre.
/// </summary>
public static class At
{
    public static UiRect Centre(float x, float y, float width, float height) => Pin(0, 0, x, y, width, height);

    public static UiRect Top(float x, float margin, float width, float height) => Pin(0, 1, x, margin, width, height);

    public static UiRect Bottom(float x, float margin, float width, float height) =>
        Pin(0, -1, x, margin, width, height);

    public static UiRect Left(float margin, float y, float width, float height) => Pin(-1, 0, margin, y, width, height);

    public static UiRect Right(float margin, float y, float width, float height) => Pin(1, 0, margin, y, width, height);

    public static UiRect TopLeft(float left, float top, float width, float height) =>
        Pin(-1, 1, left, top, width, height);

    public static UiRect TopRight(float right, float top, float width, float height) =>
        Pin(1, 1, right, top, width, height);

    public static UiRect BottomLeft(float left, float bottom, float width, float height) =>
        Pin(-1, -1, left, bottom, width, height);

    public static UiRect BottomRight(float right, float bottom, float width, float height) =>
        Pin(1, -1, right, bottom, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static UiRect Fill(float margin = 0) => Fill(margin, margin);

    public static UiRect Fill(float sides, float ends) => Fill(sides, ends, sides, ends);

    public static UiRect Fill(float left, float top, float right, float bottom) =>
        Stretch(Vector2.Zero, Vector2.One, new(left - right, bottom - top), new(-left - right, -top - bottom));

    /// <summary>A strip along the parent's top, as wide as the parent less its side margins.</summary>
    public static UiRect TopStrip(float margin, float height, float sides = 0) =>
        Stretch(Vector2.UnitY, Vector2.One, new(0, -2 * margin - height), new(-2 * sides, height));

    public static UiRect BottomStrip(float margin, float height, float sides = 0) =>
        Stretch(Vector2.Zero, Vector2.UnitX, new(0, 2 * margin + height), new(-2 * sides, height));

    private static UiRect Stretch(Vector2 min, Vector2 max, Vector2 twiceTheShift, Vector2 size) =>
        new() { AnchorMin = min, AnchorMax = max, Position = twiceTheShift / 2, Size = size };

    private static UiRect Pin(int sideX, int sideY, float x, float y, float width, float height)
    {
        static float Offset(int side, float value, float length) => side == 0 ? value : -side * (value + length / 2);

        var anchor = new Vector2(sideX + 1, sideY + 1) / 2;
        var position = new Vector2(Offset(sideX, x, width), Offset(sideY, y, height));
        return new UiRect { AnchorMin = anchor, AnchorMax = anchor, Position = position, Size = new(width, height) };
    }
}
