namespace Pelorix.Desktop;

/// <summary>
/// Where the lamps that the shaders are given, the first few of those in sight, can light anything. A software
/// renderer runs a shader's every line for every pixel, so what lies out of their reach is drawn without lamps.
/// </summary>
internal sealed class LampReach
{
    private readonly (Vector3 Place, float Reach)[] lamps = new (Vector3, float)[FrameUniforms.MaxLamps];
    private int count;

    /// <param name="seen">Nearest first, as the shaders are given them.</param>
    public void Take(ReadOnlySpan<(Lamp Lamp, float Distance)> seen)
    {
        count = Math.Min(seen.Length, lamps.Length);
        for (var i = 0; i < count; i++)
        {
            lamps[i] = (seen[i].Lamp.Transform.Position, seen[i].Lamp.Range);
        }
    }

    /// <summary>Whether a lamp may reach into the bounds, which are in the world.</summary>
    public bool Touches(in Bounds bounds)
    {
        for (var i = 0; i < count; i++)
        {
            // A little beyond the reach, for the rounding of the shader's own test.
            if (bounds.DistanceTo(lamps[i].Place) < lamps[i].Reach * 1.001f)
            {
                return true;
            }
        }

        return false;
    }
}
