namespace Pelorix.Content;

/// <summary>The languages as they are offered: each under its own name, in the order of their codes.</summary>
internal static class Languages
{
    public static IReadOnlyList<(string Name, VectorIcon Flag)> All { get; } =
        [("English", Icons.English), ("Español", Icons.Spanish), ("Português", Icons.Portuguese)];
}
