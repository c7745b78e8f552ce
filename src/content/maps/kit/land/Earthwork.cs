namespace Pelorix.Content.Maps;

/// <summary>
/// A solid, groomed strip of soil heaped on the ground: jumps where it is told, a berm round the outside of every bend,
/// and ruts all along. A place on it is given in metres along its line and to the right of it.
/// </summary>
public sealed class Earthwork
{
    /// <summary>Metres by which its bed lies above the ground, and by which its edges are buried.</summary>
    private const float Bed = 0.14f;

    private const float BermHeight = 3.4f;

    /// <summary>A berm has its full height where the line turns this many degrees within this many metres.</summary>
    private const float BermTurn = 50;
    private const float BermSpan = 48;

    /// <summary>A flank reaches out this many metres, and this many more for each metre of height.</summary>
    private const float FlankReach = 3;
    private const float FlankSpread = 1.25f;

    private const int PieceMetres = 36;
    private const int FlankColumns = 3;
    private const float FarFrom = 60;

    private static readonly Color Loam = Color.Hex(0x80583F);
    private static readonly Color Rut = Color.Hex(0x4E3428);
    private static readonly Color Crust = Color.Hex(0x9C6340);

    private readonly Func<Vector3, float> groundAt;
    private readonly (float From, Hump Hump)[] humps;
    private readonly bool isLoop;

    /// <param name="groundAt">The height of the ground that it is heaped on.</param>
    /// <param name="humps">Each with the point of the line at which it starts.</param>
    public Earthwork(Way way, Func<Vector3, float> groundAt, params (Vector3 Foot, Hump Hump)[] humps)
    {
        (Way, this.groundAt) = (way, groundAt);
        this.humps = Array.ConvertAll(humps, each => (MathF.Round(way.Line.Nearest(each.Foot).Along), each.Hump));
        isLoop = Vector3.Distance(way.Line.At(0).Position, way.Line.At(Length).Position) < 1;
    }

    public Way Way { get; }

    public float Length => Way.Line.Length;

    /// <summary>How far along it each take-off lies.</summary>
    public IEnumerable<float> Lips => humps.Select(each => each.From + each.Hump.Lip).OfType<float>();

    /// <summary>A point of its top, facing along it.</summary>
    public Pose At(float along, float right = 0)
    {
        var section = SectionAt(along);
        return new Pose(Top(section, 2 * right / Way.Width), Quaternion.LookRotation(Heading(along)));
    }

    /// <summary>From -1 to 1: how much of a berm there is, on the left when negative.</summary>
    public float BermAt(float along)
    {
        float turn = Vector3.SignedAngle(Heading(along - (BermSpan / 2)), Heading(along + (BermSpan / 2)), Vector3.Up);
        return MathF.CopySign(Maths.SmoothStep(0, BermTurn, MathF.Abs(turn)), -turn);
    }

    /// <param name="colorAt">The colour of the ground, into which its flanks fade.</param>
    public void Build(Site site, Func<Vector3, Color> colorAt)
    {
        var sections = Enumerable.Range(0, (int)MathF.Ceiling(Length) + 1)
            .Select(metre => SectionAt(MathF.Min(metre, Length)))
            .ToArray();
        for (int first = 0; first < sections.Length - 1; first += PieceMetres)
        {
            var rows = sections[first..Math.Min(first + PieceMetres + 1, sections.Length)];

            // Where nothing is heaped up, fewer rows make the same shape.
            var near = Thinned(rows, stride: rows.Any(row => row.Height > 0) ? 1 : 3);
            var far = Thinned(rows, stride: 3);
            var piece = site.Put(new SceneObject("Earthwork"));
            piece.Add(Lattice.Renderer(
                [new(0, Skin(near, 32, colorAt)), new(FarFrom, Skin(far, 6, colorAt))], ShadowMode.On));
            piece.Add(new MeshCollider
            {
                Mesh = Lattice.Solid(Columns(8), near.Length, (column, row) => Point(near[row], Across(column, 8))),
            });
        }
    }

    private static int Columns(int lanes) => lanes + 1 + (2 * FlankColumns);

    // From -1 to 1 over the top, and on to -2 and 2 at the feet of the flanks.
    private static float Across(int column, int lanes)
    {
        int lane = Math.Clamp(column - FlankColumns, 0, lanes);
        return (2f * lane / lanes) - 1 + ((column - FlankColumns - lane) / (float)FlankColumns);
    }

    private Section[] Thinned(Section[] rows, int stride) =>
        [.. rows.Where((row, i) => i % stride == 0 || i == rows.Length - 1 || Lips.Contains(row.Along))];

    private Vector3 OnLine(float along) => Way.Line.At(isLoop ? Maths.Repeat(along, Length) : along).Position;

    private Vector3 Heading(float along) => (OnLine(along + 4) - OnLine(along - 4)).Normalized;

    private float HeightAt(float along) => humps.Sum(each => each.Hump.HeightAt(along - each.From));

    private Section SectionAt(float along)
    {
        // The ends of an open strip dive into the ground.
        float sunk = isLoop ? 0 : 2 * Bed * Maths.SmoothStep(9, 0, MathF.Min(along, Length - along));
        var right = Vector3.Cross(Vector3.Up, Heading(along));
        float slope = HeightAt(along) - HeightAt(along - 1);
        return new Section(along, OnLine(along), right, HeightAt(along) - sunk, slope, BermAt(along));
    }

    private Vector3 Top(in Section section, float across)
    {
        var place = section.Center + (section.Right * across * Way.Width / 2);
        float outwards = (1 + (across * MathF.Sign(section.Berm))) / 2;
        float berm = BermHeight * MathF.Abs(section.Berm) * outwards * outwards * outwards;
        return place with { Y = groundAt(place) + Bed + section.Height + berm };
    }

    private Vector3 Point(in Section section, float across)
    {
        var top = Top(section, Math.Clamp(across, -1, 1));
        float down = MathF.Abs(across) - 1;
        if (down <= 0)
        {
            return top;
        }

        float height = MathF.Max(top.Y - groundAt(top), 0);
        float lumps = 0.8f + (0.4f * Noise.At(top, size: 5));
        var place = top + (section.Right * MathF.Sign(across) * down * lumps * (FlankReach + (height * FlankSpread)));
        return place with { Y = groundAt(place) + float.Lerp(height, -Bed, Maths.SmoothStep(-0.1f, 1.1f, down)) };
    }

    private Mesh Skin(Section[] rows, int lanes, Func<Vector3, Color> colorAt) =>
        Lattice.Stitch(Columns(lanes), rows.Length, (column, row) =>
        {
            var section = rows[row];
            float across = Across(column, lanes);
            var point = Point(section, across);
            var sideways = Point(section, across + 0.1f) - Point(section, across - 0.1f);
            float onTop = Maths.SmoothStep(2.2f, 1, MathF.Abs(across));
            var forwards = Vector3.Cross(section.Right, Vector3.Up) + (Vector3.Up * section.Slope * onTop);

            // Ruts are only shaded and coloured in, so that no tyre catches in them.
            float rut = Noise.At(across * 16, section.Along / 22) * Maths.SmoothStep(1, 0.7f, MathF.Abs(across));
            var normal = Vector3.Cross(forwards, sideways).Normalized + (section.Right * (rut - 0.4f) * 0.3f);
            var soil = Color.Lerp(Loam, Rut, rut * rut);

            // What faces the rider has dried out, which shows the shape of a jump in any light.
            soil = Color.Lerp(soil, Crust, 0.7f * Maths.SmoothStep(0, 0.2f, section.Slope) * (1 - rut));
            soil = Color.Lerp(soil, Crust, Maths.SmoothStep(0.8f, 1.25f, MathF.Abs(across)));
            soil = MathF.Abs(across) > 1.5f ? Color.Lerp(soil, colorAt(point), MathF.Abs(across) - 1) : soil;
            return new Vertex(point, normal.Normalized, soil.With(Pattern.Dirt));
        });

    private readonly record struct Section(
        float Along, Vector3 Center, Vector3 Right, float Height, float Slope, float Berm);
}
