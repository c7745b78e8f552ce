/*
 * Checks what MeshBuilder makes by measuring it: the volume a surface encloses, the triangles it
 * holds, the corners it keeps and the bones it is tied to. The theory over solids receives only
 * names and looks up the drawing and its expected volume in a shared table. The other tests cover
 * splitting into chunks, reuse after Clear, and the scopes for place and bone, which last until
 * they are disposed.
 */
namespace Pelorix.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Paint Grey = new Color(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// An L-shaped outline with an area of 1 × 2 + 2 × 1 = 4, so extruding it by 2 gives the 8
    /// expected below.
    /// </summary>
    private static readonly (float, float)[] Boot = [(0, 0), (0, 2), (1, 2), (1, 1), (3, 1), (3, 0)];
    private static readonly Vector3[] Square = Ring.Level(Vector3.Zero, 2, 2, 4, squareness: 1);

    /// <summary>
    /// Volumes come from geometry: the hollow lathe is π(2² − 1²) × 1 = 3π, the ellipsoid 4/3 π × 1
    /// × 2 × 3 = 8π, the ramp half of 2 × 3 × 4. Round shapes use 48 sides, which keeps their flat
    /// facets within the tolerance of the test.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Draw)> Solids = new()
    {
        ["block"] = (6, m => m.Block(new(5, 5, 5), new(1, 2, 3), Grey)),
        ["bevelled block"] = (7.9f, m => m.BevelledBlock(new(5, 0, 0), new(2, 2, 2), 0.1f, Grey)),
        ["loft upwards"] = (12, m => m.Loft([Square, Square.Moved(new(0, 3, 0))], Grey)),
        ["loft downwards"] = (12, m => m.Loft([Square, Square.Moved(new(0, -3, 0))], Grey)),
        ["hollow lathe"] = (3 * MathF.PI, m => m.Lathe([(1, 0), (2, 0), (2, 1), (1, 1), (1, 0)], Grey, 48)),
        ["cone along X"] = (MathF.PI, m => m.Cylinder(Vector3.Zero, new(3, 0, 0), 1, Grey, 48, endRadius: 0)),
        ["ellipsoid"] = (8 * MathF.PI, m => m.Ellipsoid(new(0, 9, 0), new(1, 2, 3), Grey, 48)),
        ["concave profile"] = (8, m => m.Extrude(Boot, 2, Grey, bevel: 0.02f)),
        ["concave profile, reversed"] = (8, m => m.Extrude([.. Enumerable.Reverse(Boot)], 2, Grey)),
        ["upright beam"] = (6, m => m.Beam(Vector3.Zero, new(0, 3, 0), 1, 2, Grey)),
        ["ramp"] = (12, m => m.Ramp(Vector3.One, new(2, 3, 4), Grey)),
        ["blob"] = (4.05f, m => m.Blob(Vector3.Zero, Vector3.One, Grey, seed: 1, detail: 2, jitter: 0.01f)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsOnBothSidesOfTheMirror(string name)
    {
        var (volume, draw) = Solids[name];
        var mesh = MeshBuilder.Make(model =>
        {
            using var smooth = model.Smooth();
            using var placed = model.At(new(7, 1, 2), new(20, 50, 10));
            model.BothSides(() => draw(model));
        });

        // Each triangle adds the signed volume of the tetrahedron it forms with the origin. For a
        // closed surface facing outwards these add up to its volume wherever it stands; a hole or
        // a flipped face would spoil the sum.
        float measured = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]];
            var (b, c) = (mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
            var facing = Vector3.Cross(b - a.Position, c - a.Position);
            // The winding has to agree with the stored normal, also on the mirrored side, where a
            // reflection alone would turn the triangles inside out.
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            measured += Vector3.Dot(a.Position, facing) / 6;
        }

        // Halved because both sides were drawn: the block measures 12 and is compared with 6.
        Assert.InRange(measured / 2, volume * 0.98f, volume * 1.02f);
    }

    [Fact]
    public void ChunksHoldEveryTriangleOnce()
    {
        var model = new MeshBuilder();
        using (model.Smooth())
        {
            model.Ellipsoid(Vector3.Zero, new Vector3(15), Grey, sides: 48);
        }

        static IEnumerable<Vertex> Corners(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index]);
        // Corners are compared in order, so a triangle whose winding changed would not match.
        static HashSet<(Vertex, Vertex, Vertex)> Triangles(IEnumerable<Vertex> corners) =>
            [.. corners.Chunk(3).Select(three => (three[0], three[1], three[2]))];

        var (whole, chunks) = (model.Build(), model.BuildChunks(side: 10));
        Assert.True(chunks.Length > 8);
        // The sets below would hide a triangle that lies in two chunks; the equal counts rule that
        // out.
        Assert.Equal(whole.TriangleCount, chunks.Sum(chunk => chunk.TriangleCount));
        Assert.True(Triangles(Corners(whole)).SetEquals(Triangles(chunks.SelectMany(Corners))));
    }

    [Fact]
    public void AClearedBuilderStartsAfreshAndWhatItBuiltKeepsItsCorners()
    {
        var model = new MeshBuilder();
        model.Ellipsoid(Vector3.Zero, new Vector3(15), Grey, sides: 48);
        var built = model.Build();
        var corners = built.Vertices.ToArray();
        model.Clear();

        // Other builders take the pages that the cleared one gave back, and fill them with other corners.
        MeshBuilder.Make(other => other.Ellipsoid(new Vector3(90), new Vector3(3), Color.White, sides: 48));
        model.Block(Vector3.Zero, Vector3.One, Grey);

        Assert.Equal(corners, built.Vertices.ToArray());
        // A block has 6 faces of 2 triangles, so 12 means that nothing of the ellipsoid is left in
        // the builder.
        Assert.Equal(12, model.Build().TriangleCount);
    }

    [Fact]
    public void ScopesEndAndWhatHasNoWeightingBelongsToTheFirstBone()
    {
        var mesh = MeshBuilder.Make(model =>
        {
            using (model.At(new(10, 0, 0)))
            using (model.Bone(3))
            {
                model.Block(Vector3.Zero, Vector3.One, Grey);
            }

            model.Block(Vector3.Zero, Vector3.One, Grey);
        });

        // The first block stands around X = 10 and the second around 0, so X > 5 tells them apart.
        // The second is drawn after both scopes have ended.
        var bones = mesh.Vertices.ToArray().Select((vertex, i) => (vertex.Position.X > 5, (int)mesh.Skin[i].First));
        Assert.Equal([(true, 3), (false, 0)], bones.Distinct());
    }
}
