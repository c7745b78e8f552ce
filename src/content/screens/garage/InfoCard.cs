/*
 * Lays a name over a description on an upright plate that slides in from the left. Both texts
 * start empty and are written through their properties, and a derived card can add more to the
 * protected Root.
 */
namespace Pelorix.Content;

/// <summary>A card with the name and the description of what stands on the turntable.</summary>
internal class InfoCard
{
    public const float Width = 316;
    public const float Height = 146;

    protected const float Padding = 20;

    public InfoCard(SceneObject screen, UiRect at)
    {
        var card = screen.Plate("Info", at);
        (card.Skew, card.Radius, card.Color, card.Gradient) = (0, 16, Theme.Night.WithAlpha(0.92f), Theme.Ink);
        Root = card.Object.SlidesIn(-120, 0);
        // Straddles the card's left edge, 5 units out and 5 in, without the lip that a slab
        // brings.
        Root.Slab("Flash", At.TopLeft(-5, 18, 10, 38), Tone.Primary, radius: 3).Shadow = null;
        var heading = TextStyle.Shout with { Size = 40, Align = TextAlign.Left, Outlined = false };
        Name = Root.Text("Name", At.TopStrip(12, 50, Padding), heading);
        var body = TextStyle.Body with { Size = 19, Align = TextAlign.Left };
        // Starts where the name ends, at 12 + 50 = 62, and ends at 136, which leaves 10 units in a
        // card of the standard height.
        Description = Root.Text("Description", At.TopStrip(62, 74, Padding), body);
    }

    public UiText Name { get; }

    public UiText Description { get; }

    protected SceneObject Root { get; }
}
