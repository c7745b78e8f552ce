namespace Pelorix.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

/// <summary>References to things that can be destroyed.</summary>
public static class Mortals
{
    /// <summary>Reads a reference to something destroyed as absent.</summary>
    public static T? IfAlive<T>(this T? mortal)
        where T : class, IMortal =>
        mortal is { IsAlive: true } ? mortal : null;

    public static Transform? IfAlive(this Transform? transform) => transform?.Object.IsAlive == true ? transform : null;
}
