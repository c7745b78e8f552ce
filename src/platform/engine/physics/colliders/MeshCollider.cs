/*
 * Leaves the mesh where it is and moves the queries instead: FindPieces takes the box and its
 * travel into mesh space, and Piece brings a found triangle out to the world.
 */
namespace Pelorix.Engine;

/// <summary>A surface of triangles, for scenery and kinematic movers: ramps, wedges, terrain.</summary>
public sealed class MeshCollider : Collider
{
    private Matrix4x4 toWorld;
    private Matrix4x4 toMesh;

    public required CollisionMesh Mesh { get; init; }

    internal override void FindPieces(in Bounds box, Vector3 travel, List<int> pieces) =>
        Mesh.Find(box.Transformed(toMesh), Vector3.TransformNormal(travel, toMesh), pieces);

    internal override Solid Piece(int index) => Mesh.Triangle(index, toWorld);

    private protected override void Place(Vector3 position, Quaternion rotation)
    {
        // Scaling comes first, so that it stretches along the mesh's own axes.
        toWorld = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
        toWorld.Translation = position;
        Matrix4x4.Invert(toWorld, out toMesh);
        Bounds = Mesh.Bounds.Transformed(toWorld);
    }
}
