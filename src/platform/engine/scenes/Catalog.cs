namespace Pelorix.Engine;

/// <summary>All that a game can load: its scenes, in the order of their indices, and its content by path.</summary>
public sealed class Catalog
{
    public OrderedDictionary<string, Template> Scenes { get; } = [];

    public Dictionary<string, Template> Content { get; } = [];
}
