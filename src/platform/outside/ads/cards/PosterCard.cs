/*
 * Lays out a card from paper, artwork, a test mark and three lines of text, then has Ui.Print turn
 * it into a Picture of 624 by 264.
 */
using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>Prints the test ad of a billboard, in letters large enough to be read from the saddle.</summary>
internal static class PosterCard
{
    private const int Width = 624, Height = 264, Margin = 24;
    /// <summary>
    /// The text column begins at 264, 24 past the 240 wide artwork, and keeps 624 - 264 - 24 = 336.
    /// </summary>
    private const int Left = Height, Words = Width - Left - Margin;

    public static Picture Print(AdLabel label)
    {
        var creative = label.Creative;
        var poster = new SceneObject("Poster");
        poster.CardBox("Paper", Fill(), Color.White);
        poster.CardArt(creative, Place(0, 0, Left - Margin, Height), 0);
        poster.TestMark(Place(Left, Margin, 150, 42));
        poster.CardText(creative.Name, Place(Left, 88, Words, 56), 44, Charcoal);
        poster.CardText(creative.Slogan, Place(Left, 146, Words, 34), 27, creative.Dark);
        poster.CardText(label.ToString(), Place(Left, 216, Words, 26), 19, Grey);
        return Ui.Print(poster, Width, Height);
    }
}
