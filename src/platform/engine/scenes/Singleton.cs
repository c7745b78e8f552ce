namespace Pelorix.Engine;

/// <summary>
/// The running game's one instance of a class. It belongs to the game, not to the process, and a component reads as
/// absent once it is destroyed, so nobody has to clear it.
/// </summary>
public static class Singleton<T>
    where T : class
{
    public static T? Current
    {
        get => Runtime.Current.Singletons.GetValueOrDefault(typeof(T)) is T value and not IMortal { IsAlive: false }
            ? value
            : null;
        set => Runtime.Current.Singletons[typeof(T)] = value;
    }

    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
