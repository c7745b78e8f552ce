namespace Pelorix.Devkit;

/// <summary>Marks a public static method that takes a <see cref="Shoot"/> as part of the screenshots.</summary>
/// <param name="name">What the names of its files begin with.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
