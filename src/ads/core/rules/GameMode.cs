namespace Pelorix.Ads;

/// <summary>The kinds of ride. The names are part of preference keys.</summary>
public enum GameMode
{
    Career,
    Dirt,
    Police,
    Parkour,
}
