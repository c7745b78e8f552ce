namespace Pelorix.Engine;

internal readonly partial record struct Solid
{
    /// <summary>
    /// Moves a sphere (a ray when the radius is 0) along a unit direction until it meets this solid. One that starts
    /// inside the solid passes through.
    /// </summary>
    /// <returns>
    /// Whether they met within <paramref name="reach"/>; the gap of the hit is the distance travelled.
    /// </returns>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float reach, out Proximity hit)
    {
        const float close = 1e-3f;
        const int mostAdvances = 24;

        // The solid is convex, so the sphere can safely advance to the plane through the nearest point. A flat face
        // is found by the second measurement.
        var travelled = 0f;
        for (var advance = 0; advance < mostAdvances && travelled <= reach; advance++)
        {
            var near = Round(origin + direction * travelled, Vector3.Zero, radius).Against(this);
            var closing = -Vector3.Dot(near.Normal, direction);
            if (advance == 0 && near.Gap < 0)
            {
                break;
            }

            if (near.Gap < close && (advance > 0 || closing > 0))
            {
                // A ray that ends on a triangle can find itself a hair behind it.
                var normal = radius > 0 ? near.Normal : near.Face;
                hit = near with { Normal = Vector3.Dot(normal, direction) > 0 ? -normal : normal, Gap = travelled };
                return true;
            }

            if (closing < 1e-6f)
            {
                break;
            }

            travelled += near.Gap / closing;
        }

        hit = default;
        return false;
    }
}
