namespace Pelorix.Engine;

/// <summary>How one solid stands to another.</summary>
/// <param name="Point">The nearest point on the other solid.</param>
/// <param name="Normal">The way out of the other solid.</param>
/// <param name="Gap">The distance between the two in metres; negative when they overlap.</param>
/// <param name="Face">
/// The normal of the other solid's face there; at an edge, of the face that looks upward most.
/// </param>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Gap, Vector3 Face)
{
    public bool IsAtEdge => Vector3.Dot(Normal, Face) < 0.99999f;
}
