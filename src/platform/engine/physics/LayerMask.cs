/*
 * Packs layer numbers into an int through Of, on which With and Without build to return new masks.
 */
namespace Pelorix.Engine;

/// <summary>A set of layers, one bit for each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            // The shift uses only the low five bits of the layer, so 32 would land on layer 0.
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    /// <summary>
    /// An empty mask overlaps nothing, not even itself.
    /// </summary>
    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;
}
