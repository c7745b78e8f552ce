namespace TamvoScripts;

/// <summary>The layers by which contacts and rays tell the things of a ride apart.</summary>
public static class Layers
{
    /// <summary>Ground, buildings and props.</summary>
    public const int Default = 0;

    /// <summary>The player's bike.</summary>
    public const int Player = 3;

    /// <summary>Traffic bikes and the police car.</summary>
    public const int Ai = 6;

    /// <summary>Rails and barriers that a bike scrapes along, with sparks, instead of crashing.</summary>
    public const int Scrape = 7;

    /// <summary>Thrown riders and passengers.</summary>
    public const int Ragdoll = 8;

    /// <summary>All that can be ridden on or hide the view: everything but vehicles and people.</summary>
    public static LayerMask Scenery => LayerMask.All.Without(Player, Ai, Ragdoll);
}
