namespace Pelorix.Content;

/// <summary>
/// A card in the middle of the screen under a title ribbon, over a dimmer that blocks all beneath. It starts hidden;
/// switching <see cref="Root"/> on and off plays its animations. The card's top 50 units belong to the ribbon.
/// </summary>
public sealed class Popup
{
    public const string DimmerTag = "Dimmer";

    private const float RibbonHeight = 64;

    public Popup(SceneObject parent, string name, float width, float height, string? titleId, Tone? tone = null)
    {
        Root = Dimmer(parent, name);
        Card = Root.Panel("Card", At.Centre(0, -6, width, height)).Object.PopsIn(0.82f);
        if (titleId is not null)
        {
            var ribbonWidth = Math.Clamp(width * 0.68f, 300, 520);
            Ribbon(Card, At.Top(0, -RibbonHeight / 2, ribbonWidth, RibbonHeight), titleId, tone);
        }
    }

    public SceneObject Root { get; }

    public SceneObject Card { get; }

    /// <summary>A hidden sheet over the whole screen that fades in, darkens what is beneath and blocks it.</summary>
    public static SceneObject Dimmer(SceneObject parent, string name, float darkness = 0.72f)
    {
        var sheet = parent.Box(name, At.Fill(), Theme.Ink.WithAlpha(darkness)).Object;
        sheet.Tag = DimmerTag;
        sheet.Add(new UiBlocker());
        sheet.Add(new UiTransition { Seconds = 0.2f });
        return sheet.Hidden();
    }

    /// <summary>A title on a slab, between two flashes.</summary>
    public static SceneObject Ribbon(SceneObject parent, UiRect at, string titleId, Tone? tone = null)
    {
        tone ??= Tone.Secondary;
        var ribbon = parent.Slab("Ribbon", at, tone, radius: 8).Object;
        ribbon.Slab("Flash", At.Left(-20, 0, 12, at.Size.Y), tone, radius: 4);
        ribbon.Slab("Flash", At.Right(-20, 0, 12, at.Size.Y), tone, radius: 4);
        var style = TextStyle.Heading with { Size = at.Size.Y * 0.53f, Color = tone.Text };
        ribbon.Label(titleId, At.Fill(24, 4), style).Shadow = Kit.Emboss(tone);
        return ribbon;
    }

    /// <summary>The cross on the card's corner, named "Close", which Esc presses.</summary>
    public UiButton CloseButton() =>
        Card.IconButton("Close", At.TopRight(-16, -18, 52, 52), Tone.Danger, Icons.Close).WithKeys(Key.Escape);
}
