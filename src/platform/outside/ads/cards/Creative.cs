/*
 * Supplies the advertisers that fill test ads, each with words, two colours and a vector logo. For
 * picks one by arithmetic on a name, with no randomness, so that a unit begins with the same
 * advertiser on every run.
 */
namespace Pelorix.Outside;

/// <summary>A made-up advertiser, so that a test ad has something to show.</summary>
public sealed record Creative(string Name, string Slogan, string CallToAction, Color Light, Color Dark, VectorIcon Logo)
{
    /// <summary>
    /// The order counts, since For indexes into this list: adding or moving an entry changes which
    /// advertiser a name begins with. For example, "ab" sums to 97 + 98 = 195, which leaves 0 when
    /// divided by 3, so turn 0 gives the first entry and turn 1 the second.
    /// </summary>
    public static IReadOnlyList<Creative> All { get; } =
    [
        new(
            "Kickstand Coffee",
            "Roasted for early riders",
            "Order now",
            Color.Hex(0xF2A65A),
            Color.Hex(0xA8432A),
            Drawn(
                fill: "M 4 10 17 10 17 16 Q 17 21 12 21 9 21 Q 4 21 4 16 Z",
                stroke: "C 18 14.4 3 -90 90 M 8 7 Q 6.5 5 8 3 M 13 7 Q 11.5 5 13 3")),
        new(
            "Gravelpaw Tyres",
            "Grip on every kind of road",
            "Find a set",
            Color.Hex(0x37C8B5),
            Color.Hex(0x16608A),
            Drawn(
                fill: "O 12 12 2.6",
                stroke: "O 12 12 10 O 12 12 7.4 M 12 5 12 19 M 6 8.5 18 15.5 M 6 15.5 18 8.5")),
        new(
            "Farpeak Tours",
            "See the pass before sunrise",
            "Book a trip",
            Color.Hex(0xB57BF2),
            Color.Hex(0x4A36B0),
            Drawn(
                fill: "M 1 20 9 6 14 14.5 17 11 23 20 Z O 18.5 5.5 2.4",
                stroke: "")),
    ];

    /// <summary>The advertisers take turns in a unit or a pool, beginning with one that its name picks.</summary>
    public static Creative For(string name, int turn = 0) => All[(name.Sum(letter => letter) + turn) % All.Count];

    /// <summary>
    /// Gives the logos one line width and rounding, so that they differ only in their paths.
    /// </summary>
    private static VectorIcon Drawn(string fill, string stroke) =>
        new(new IconLayer { Fill = fill, Stroke = stroke, Width = 1.6f, Round = 0.3f }) { Detail = 8 };
}
