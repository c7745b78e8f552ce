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
    private const float FarFromMetres = 60;

    // Strips of triangles across its top: close by, in the distance and in its collider. And down each flank.
    private const int NearLanes = 32;
    private const int FarLanes = 6;
    private const int SolidLanes = 8;
    private const int FlankColumns = 3;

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
    public Pose At(float along, float right = 0) =>
        new(Top(SectionAt(along), 2 * right / Way.Width), Quaternion.LookRotation(Heading(along)));

    /// <summary>From -1 to 1: how much of a berm there is, on the left when negative.</summary>
    public float BermAt(float along)
    {
        var turn = Vector3.SignedAngle(Heading(along - BermSpan / 2), Heading(along + BermSpan / 2), Vector3.Up);
        return MathF.CopySign(Maths.SmoothStep(0, BermTurn, MathF.Abs(turn)), -turn);
    }

    /// <param name="colorAt">The colour of the ground, into which its flanks fade.</param>
    public void Build(Site site, Func<Vector3, Color> colorAt)
    {
        var sections = Enumerable.Range(0, (int)MathF.Ceiling(Length) + 1)
            .Select(metre => SectionAt(MathF.Min(metre, Length)))
            .ToArray();
        for (var first = 0; first < sections.Length - 1; first += PieceMetres)
        {
            Lay(site, sections[first..Math.Min(first + PieceMetres + 1, sections.Length)], colorAt);
        }
    }

    private static int Columns(int lanes) => lanes + 1 + 2 * FlankColumns;

    // From -1 to 1 over the top, and on to -2 and 2 at the feet of the flanks.
    private static float Across(int column, int lanes)
    {
        var lane = Math.Clamp(column - FlankColumns, 0, lanes);
        return 2f * lane / lanes - 1 + (column - FlankColumns - lane) / (float)FlankColumns;
    }

    // Ruts are only shaded and coloured in, so that no tyre catches in them.
    private static Vertex Groomed(
        in Section section, float across, Vector3 point, Vector3 sideways, Func<Vector3, Color> colorAt)
    {
        var outwards = MathF.Abs(across);
        var rut = Noise.At(across * 16, section.Along / 22) * Maths.SmoothStep(1, 0.7f, outwards);
        var rise = Vector3.Up * section.Slope * Maths.SmoothStep(2.2f, 1, outwards);
        var normal = Vector3.Cross(Vector3.Cross(section.Right, Vector3.Up) + rise, sideways).Normalized
            + section.Right * (rut - 0.4f) * 0.3f;

        // What faces the rider has dried out, which shows the shape of a jump in any light.
        var soil = Color.Lerp(Loam, Rut, rut * rut);
        soil = Color.Lerp(soil, Crust, 0.7f * Maths.SmoothStep(0, 0.2f, section.Slope) * (1 - rut));
        soil = Color.Lerp(soil, Crust, Maths.SmoothStep(0.8f, 1.25f, outwards));
        soil = outwards > 1.5f ? Color.Lerp(soil, colorAt(point), outwards - 1) : soil;
        return new Vertex(point, normal.Normalized, soil.With(Pattern.Dirt));
    }

    private void Lay(Site site, Section[] rows, Func<Vector3, Color> colorAt)
    {
        // Where nothing is heaped up, fewer rows make the same shape.
        var far = Thinned(rows);
        var near = rows.Any(row => row.Height > 0) ? rows : far;
        var piece = site.Put(new SceneObject("Earthwork"));
        piece.Add(Lattice.Renderer(
            [new(0, Skin(near, NearLanes, colorAt)), new(FarFromMetres, Skin(far, FarLanes, colorAt))], ShadowMode.On));
        piece.Add(new MeshCollider
        {
            Mesh = Lattice.Solid(
                Columns(SolidLanes), near.Length, (column, row) => Point(near[row], Across(column, SolidLanes))),
        });
    }

    private Section[] Thinned(Section[] rows) =>
        [.. rows.Where((row, i) => i % 3 == 0 || i == rows.Length - 1 || Lips.Contains(row.Along))];

    private Vector3 OnLine(float along) => Way.Line.At(isLoop ? Maths.Repeat(along, Length) : along).Position;

    private Vector3 Heading(float along) => (OnLine(along + 4) - OnLine(along - 4)).Normalized;

    private float HeightAt(float along) => humps.Sum(each => each.Hump.HeightAt(along - each.From));

    private Section SectionAt(float along)
    {
        // The ends of an open strip dive into the ground.
        var sunk = isLoop ? 0 : 2 * Bed * Maths.SmoothStep(9, 0, MathF.Min(along, Length - along));
        var right = Vector3.Cross(Vector3.Up, Heading(along));
        var height = HeightAt(along);
        return new Section(along, OnLine(along), right, height - sunk, height - HeightAt(along - 1), BermAt(along));
    }

    private Vector3 Top(in Section section, float across)
    {
        var place = section.Center + section.Right * across * Way.Width / 2;
        var outwards = (1 + across * MathF.Sign(section.Berm)) / 2;
        var berm = BermHeight * MathF.Abs(section.Berm) * outwards * outwards * outwards;
        return place with { Y = groundAt(place) + Bed + section.Height + berm };
    }

    private Vector3 Point(in Section section, float across)
    {
        var top = Top(section, Math.Clamp(across, -1, 1));
        var down = MathF.Abs(across) - 1;
        if (down <= 0)
        {
            return top;
        }

        var height = MathF.Max(top.Y - groundAt(top), 0);
        var lumps = 0.8f + 0.4f * Noise.At(top, size: 5);
        var place = top + section.Right * MathF.Sign(across) * down * lumps * (FlankReach + height * FlankSpread);
        return place with { Y = groundAt(place) + float.Lerp(height, -Bed, Maths.SmoothStep(-0.1f, 1.1f, down)) };
    }

    private Mesh Skin(Section[] rows, int lanes, Func<Vector3, Color> colorAt)
    {
        var columns = Columns(lanes);
        var points = Lattice.Fill(columns, rows.Length, (column, row) => Point(rows[row], Across(column, lanes)));
        return Lattice.Stitch(columns, rows.Length, (column, row) =>
        {
            var line = points.AsSpan(row * columns, columns);
            var sideways = line[Math.Min(column + 1, columns - 1)] - line[Math.Max(column - 1, 0)];
            return Groomed(rows[row], Across(column, lanes), line[column], sideways, colorAt);
        });
    }

    private readonly record struct Section(
        float Along, Vector3 Center, Vector3 Right, float Height, float Slope, float Berm);
}
