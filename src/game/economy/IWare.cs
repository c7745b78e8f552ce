namespace Pelorix.Game;

/// <summary>What the garage needs to know of a bike, a rider or a passenger in order to offer it.</summary>
public interface IWare
{
    string Name { get; }

    /// <summary>The id of its description in the text table.</summary>
    string Des { get; }

    float price { get; }

    /// <summary>Owned from the start.</summary>
    bool isDefault { get; }

    /// <summary>Had by watching an ad instead of paying.</summary>
    bool isRW { get; }
}
