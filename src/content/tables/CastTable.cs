/*
 * Pairs each figure of the Cast with its shop row and its portrait. Rows are written by hand while
 * portraits are drawn for the whole Cast, so a new figure needs a row at the same index to keep
 * the two lists aligned.
 */
using Pelorix.Content.People;

namespace Pelorix.Content;

/// <summary>
/// What the riders and the passengers cost, and their portraits, in the order of the <see cref="Cast"/>.
/// </summary>
public static class CastTable
{
    public static RiderData Riders { get; } = new(
    [
        Row(Cast.Riders[0]) with { isDefault = true },
        Row(Cast.Riders[1]) with { price = 1_500 },
        Row(Cast.Riders[2]) with { isRW = true },
        Row(Cast.Riders[3]) with { price = 4_000 },
    ]);

    public static RiderData Passengers { get; } = new(
    [
        Row(Cast.Passengers[0]) with { isRW = true },
        Row(Cast.Passengers[1]) with { price = 800 },
        Row(Cast.Passengers[2]) with { price = 1_800 },
        Row(Cast.Passengers[3]) with { isRW = true },
        Row(Cast.Passengers[4]) with { price = 5_000 },
        Row(Cast.Passengers[5]) with { price = 9_000 },
    ]);

    public static IReadOnlyList<Picture> RiderPortraits { get; } = [.. Cast.Riders.Select(Portrait)];

    public static IReadOnlyList<Picture> PassengerPortraits { get; } = [.. Cast.Passengers.Select(Portrait)];

    /// <summary>
    /// The text id follows from the name, so renaming a figure also changes the id of its
    /// description.
    /// </summary>
    private static RiderRemoteData Row(Figure figure) =>
        new() { name = figure.Name, des = $"cast_{figure.Name.ToLowerInvariant()}" };

    private static Picture Portrait(Figure figure)
    {
        // Aiming at a point scaled by the figure's height, with the camera offset from that point,
        // frames tall and short figures alike.
        var chin = Vector3.Up * 1.57f * figure.Physique.Height;
        var view = Viewpoint.Looking(chin + new Vector3(1.1f, 0.1f, 2.6f), chin, fieldOfView: 15);
        return new Picture(320, 288, new Photo(figure.Standing, view, Transparent: true));
    }
}
