namespace Pelorix.Engine;

/// <summary>The two bones that carry a vertex, as indices into <see cref="SkinnedMeshRenderer.Bones"/>.</summary>
/// <param name="First">The bone that takes whatever weight the second leaves.</param>
/// <param name="Second">The other bone.</param>
/// <param name="SecondWeight">0..1.</param>
public readonly record struct BoneWeights(byte First, byte Second = 0, float SecondWeight = 0);
