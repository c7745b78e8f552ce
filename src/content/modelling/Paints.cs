/*
 * Extension methods on a colour that each build a new paint with one fixed finish and keep no
 * state, so calls need no order.
 */
namespace Pelorix.Content;

/// <summary>Short ways to mix a paint. A bare colour is a matte paint already.</summary>
public static class Paints
{
    public static Paint Satin(this Color color) => new(color, Finish.Satin);

    public static Paint Gloss(this Color color) => new(color, Finish.Gloss);

    public static Paint Metal(this Color color) => new(color, Finish.Metal);

    public static Paint Chrome(this Color color) => new(color, Finish.Chrome);

    public static Paint Glass(this Color color) => new(color, Finish.Glass);

    public static Paint Glow(this Color color) => new(color, Finish.Glow);

    public static Paint NightGlow(this Color color) => new(color, Finish.NightGlow);

    /// <summary>
    /// Matte is passed only to reach the pattern argument, and matches the finish of a bare colour.
    /// </summary>
    public static Paint With(this Color color, Pattern pattern) => new(color, Finish.Matte, pattern);
}
