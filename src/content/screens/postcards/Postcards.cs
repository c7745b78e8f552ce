namespace Pelorix.Content;

// TODO: unfinished
public static class Postcards
{
    public static Picture Title { get; } = Picture.Draw(2, 2, (_, y) => y == 0 ? Theme.Steel : Theme.Dusk);

    public static Picture[] Backdrops { get; } = [Title];

    public static Picture[] All { get; } = [Title];

    public static Picture Of(GameMode mode) => Title;
}
