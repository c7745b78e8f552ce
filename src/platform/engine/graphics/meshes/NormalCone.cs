namespace Pelorix.Engine;

/// <summary>The directions that a run of triangles faces: all within an angle of an axis.</summary>
/// <param name="Axis">Unit length.</param>
/// <param name="Cos">The cosine of the widest angle between a triangle's facing and the axis.</param>
public readonly record struct NormalCone(Vector3 Axis, float Cos)
{
    // Keeps the test's own rounding from leaving out a face that turns towards the eye. A renderer's rounding may
    // still draw a far, tiny face that turns away, a speck of a pixel that this test leaves out.
    private const float Margin = 1e-3f;

    /// <summary>Triangles that face every way, which no point of view can leave out.</summary>
    public static NormalCone Any => new(Vector3.Up, -1);

    /// <summary>
    /// Whether every triangle within the bounds turns its back to the eye, so that none of them would be drawn.
    /// </summary>
    public bool IsTurnedFrom(Vector3 eye, in Bounds bounds)
    {
        if (Cos <= 0)
        {
            return false;
        }

        // Each triangle lies within the sphere around the bounds, whose sight lines from the eye spread by an angle
        // whose sine is its radius over the distance. Every facing must stay on the far side of every sight line.
        var toCenter = bounds.Center - eye;
        var distance = toCenter.Length();
        var spread = bounds.Half.Length() / distance;
        if (!(spread < 1))
        {
            return false;
        }

        var (sinCone, cosSpread) = (MathF.Sqrt(1 - (Cos * Cos)), MathF.Sqrt(1 - (spread * spread)));
        var widest = (sinCone * cosSpread) + (Cos * spread);
        var within = (Cos * cosSpread) - (sinCone * spread);
        return within > Margin && Vector3.Dot(Axis, toCenter) / distance > widest + Margin;
    }
}
