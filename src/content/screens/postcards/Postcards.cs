namespace Pelorix.Content;

/// <summary>
/// The pictures of the title, the loading overlay and the modes. A mode's picture keeps its bike in the middle, so
/// that it can be cut to a poster.
/// </summary>
public static class Postcards
{
    // In the order of the modes.
    private static readonly Picture[] Modes =
        [StreetCards.OldTown.Take(), WildCards.Dirt.Take(), StreetCards.Chase.Take(), LagoonCard.Parkour.Take()];

    /// <summary>Its left half is kept quiet, for the logo.</summary>
    public static Picture Title { get; } = StreetCards.Promenade.Take();

    public static Picture[] All { get; } = [Title, .. Modes];

    public static Picture Of(GameMode mode) => Modes[(int)mode];
}
