namespace Pelorix.Outside;

/// <summary>Every service beyond the game. Each is its local stand-in unless the host puts another in its place.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => Singleton<OutsideServices>.Required;
}
