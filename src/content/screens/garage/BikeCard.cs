/*
 * Extends the common info card with a strip at its foot for the top speed, as a figure and as a
 * bar. The constructor lays out the parts once, and Show rewrites both for the bike in view.
 */
namespace Pelorix.Content;

/// <summary>A bike's card, which also shows its top speed beside that of the fastest.</summary>
internal sealed class BikeCard : InfoCard
{
    /// <summary>
    /// The speed row ends 68 above the bottom edge, so the card must be created with this height
    /// and not with that of InfoCard.
    /// </summary>
    public new const float Height = InfoCard.Height + 62;

    private readonly UiText speed;
    private readonly UiImage bar;

    public BikeCard(SceneObject screen, UiRect at)
        : base(screen, at)
    {
        var caption = TextStyle.Caption with { Align = TextAlign.Left };
        var label = Root.Label("garage_speed", At.BottomLeft(Padding, 42, 160, 26), caption);
        (label.Icon, label.IconColor) = (Icons.Speed, Theme.Cyan);
        var figure = TextStyle.Number with { Size = 22, Align = TextAlign.Right };
        speed = Root.Text("Speed", At.BottomRight(Padding, 42, 110, 28), figure);
        bar = Root.Bar("SpeedBar", At.BottomStrip(18, 20, Padding), Tone.Secondary);
    }

    public void Show(Bike bike)
    {
        speed.Set($"{bike.Speed:F0} MPH");
        // The fastest bike of the table fills the bar; the maximum is searched for anew on each
        // call.
        bar.Fill = bike.Speed / BikeTable.Data.BikeList.Max(other => other.Speed);
    }
}
