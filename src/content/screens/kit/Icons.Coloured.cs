/*
 * Draws the coin and the flags as stacks of layers with fixed colours, where a later layer covers
 * an earlier one. Patch makes a filled layer and Thread a stroked one. The flags are wider than
 * the other icons, so each has to set its Grid.
 */
namespace Pelorix.Content;

// The icons that bring their own colours.
public static partial class Icons
{
    /// <summary>
    /// Covers the flag's grid from corner to corner, so its 36 by 24 has to match FlagGrid.
    /// </summary>
    private const string Cloth = "R 0 0 36 24 2.5";

    /// <summary>
    /// Computed at each read, so that the flags' initialisers can use it in whatever order the
    /// class's static members are set up.
    /// </summary>
    private static Vector2 FlagGrid => new(36, 24);

    /// <summary>
    /// The dark disc reaches down to 23.4 and the face over it only to 22.1, which shows as the
    /// coin's edge. Kit.BlankButton looks for this icon and tints it white instead of in the text's
    /// colour.
    /// </summary>
    public static VectorIcon Coin { get; } = new(
        Patch(0xC9770A, "O 12 12.6 10.8"),
        Patch(0xFFD426, "O 12 11.5 10.6"),
        Patch(0xF5A50F, "O 12 11.5 8"),
        new IconLayer
        {
            Color = Color.Hex(0xFFF6C8),
            Stroke = "M 14.8 8.8 Q 14.2 7.6 12 7.6 Q 9.2 7.6 9.2 9.6 Q 9.2 11 12 11.5 Q 14.9 12 14.9 13.5 "
                + "Q 14.9 15.4 12 15.4 Q 9.6 15.4 9 14.1 M 12 5.8 12 7.4 M 12 15.6 12 17.2",
            Width = 1.9f,
        });

    /// <summary>
    /// The red upright runs from 15.7 to 20.3 over a white one from 14 to 22, which leaves 1.7 of
    /// white on either side.
    /// </summary>
    public static VectorIcon English { get; } = new(
        Patch(0x1B3C8F, Cloth),
        Patch(0xFFFFFF, "M 1 0.4 4.4 0 35.8 21 35 23.6 31.6 24 0.2 3 Z M 35 0.4 35.8 3 4.4 24 1 23.6 0.2 21 31.6 0 Z"),
        Thread(0xD9252F, "M 1.4 1 34.6 23 M 34.6 1 1.4 23"),
        Patch(0xFFFFFF, "R 14 0 8 24 0 R 0 8 36 8 0"),
        Patch(0xD9252F, "R 15.7 0 4.6 24 0 R 0 9.7 36 4.6 0"))
    { Grid = FlagGrid };

    /// <summary>
    /// The yellow band takes the middle 12 of the 24 units, and the arms are centred on x = 11,
    /// left of the middle.
    /// </summary>
    public static VectorIcon Spanish { get; } = new(
        Patch(0xD0202A, Cloth),
        Patch(0xFFC61A, "R 0 6 36 12 0"),
        Patch(
            0xB8322A,
            "M 8.4 10 13.6 10 A 11 13.4 2.6 0 180 Z M 8.8 7.8 10 8.6 11 7.4 12 8.6 13.2 7.8 12.8 9.5 9.2 9.5 Z"),
        Patch(0xF4EFE2, "R 11 10.5 2.1 2.4 0 R 8.9 12.9 2.1 1.7 0 R 6.2 10 1.1 6 0.3 R 14.7 10 1.1 6 0.3"))
    { Grid = FlagGrid };

    /// <summary>Brazil's flag, since the texts are in its Portuguese.</summary>
    public static VectorIcon Portuguese { get; } = new(
        Patch(0x12923F, Cloth),
        Patch(0xFFD426, "M 3.2 12 18 2.4 32.8 12 18 21.6 Z"),
        Patch(0x1B3C8F, "O 18 12 5.8"),
        Thread(0xFFFFFF, "M 13.2 10.4 Q 18.6 9.6 22.9 13.3"),
        Patch(0xFFFFFF, "O 15.2 13.4 0.5 O 17.8 15.4 0.5 O 19.8 14 0.5"))
    { Grid = FlagGrid };

    private static IconLayer Patch(uint rgb, string path) => new() { Color = Color.Hex(rgb), Fill = path };

    private static IconLayer Thread(uint rgb, string path) =>
        new() { Color = Color.Hex(rgb), Stroke = path, Width = 1.4f };
}
