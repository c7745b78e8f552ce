namespace Pelorix.Content;

/// <summary>How a mode is shown wherever it is offered.</summary>
internal sealed record ModeLook(string NameId, Tone Tone, VectorIcon Icon)
{
    public string BlurbId => $"{NameId}_blurb";

    public static ModeLook Of(GameMode mode) => mode switch
    {
        GameMode.Dirt => new("mode_dirt", Tone.Danger, Icons.Hills),
        GameMode.Police => new("mode_police", Tone.Secondary, Icons.Police),
        GameMode.Parkour => new("mode_parkour", Tone.Special, Icons.Flag),
        _ => new("mode_career", Tone.Primary, Icons.City),
    };

    /// <summary>A popup that offers a mode: its picture on the left, and room for words on the right.</summary>
    public static (Popup Popup, SceneObject Words) Offer(SceneObject canvas, string name, GameMode mode, string titleId)
    {
        var popup = new Popup(canvas, name, 800, 440, titleId, Of(mode).Tone);
        Poster(popup.Card, At.Left(30, -14, 270, 350), mode);
        return (popup, popup.Card.Node("Words", At.Fill(330, 58, 36, 34)));
    }

    /// <summary>
    /// The mode's picture in a frame, over a wash of its colour that shows until the picture has been taken.
    /// </summary>
    public static SceneObject Poster(SceneObject parent, UiRect at, GameMode mode)
    {
        const float Radius = 16;
        var tone = Of(mode).Tone;
        var wash = parent.Box("Poster", at, tone.Lip, Radius);
        wash.Gradient = Theme.Night;
        wash.Object.Picture("Picture", At.Fill(), Postcards.Of(mode), Radius).Border = new UiOutline(tone.Top, 3);
        return wash.Object;
    }
}
