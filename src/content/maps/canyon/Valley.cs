namespace Pelorix.Content.Maps;

/// <summary>The lie of the land in the canyon: its roads, its hills, its lake and the colours of its ground.</summary>
public static class Valley
{
    public const float StripWidth = 44;
    public const float RoadWidth = 24;
    public const float LakeRadius = 58;

    /// <summary>Metres. The lake is a ford: it is nowhere deeper than a wheel's hub.</summary>
    private const float LakeDepth = 0.25f;

    private const int Cells = 11 * Terrain.TileCells;
    private const float CellMetres = 4;

    /// <summary>Metres from a way at which the hills reach their full height.</summary>
    private const float Verge = 34;

    private const float RimRadius = 150;

    public static readonly Color Sand = Color.Hex(0xBF8A58);

    private static readonly Vector2 RimCorner = new(368, 388);
    private static readonly Color Clay = Color.Hex(0xA45F3A);
    private static readonly Color Sage = Color.Hex(0x7E7B48);
    private static readonly Color Lush = Color.Hex(0x587B3B);
    private static readonly Color Packed = Color.Hex(0x9F6E4D);

    private static readonly Lazy<Field> ToRoad = new(() => NewField().Measure(Roads(), reach: 12));
    private static readonly Lazy<Field> ToWay = new(() => NewField().Measure([.. Roads(), .. Grounds()], Verge));
    private static readonly Lazy<Field> Heights = new(() => NewField().Fill(Sculpt));

    /// <summary>The middle of the lake's surface.</summary>
    public static Vector3 Lake { get; } = new(178, -0.6f, 215);

    /// <summary>The dead level straight from south to north.</summary>
    public static Way Strip { get; } = Way.Between(new(0, 0, -310), new(0, 0, 310), StripWidth);

    /// <summary>The road round the whole valley, clockwise.</summary>
    public static Course RimRoad { get; } = Oval(-312, 312, 330, 110, 110);

    /// <summary>The road up the right of the strip and back round the lake, clockwise.</summary>
    public static Course LakeRoad { get; } = Oval(15, 312, 330, 75, 110);

    /// <summary>The foot of the cliffs before it is made ragged, with the rock to its right.</summary>
    public static Course Rim { get; } = Oval(-RimCorner.X, RimCorner.X, RimCorner.Y, RimRadius, RimRadius).Reversed();

    /// <summary>
    /// The ground, made afresh for each build of the map: its meshes and solids are the map's largest, and kept here
    /// they would outlive the map.
    /// </summary>
    public static Terrain NewTerrain() => new(Heights.Value, ColorAt);

    /// <summary>The point of the ground over or under a place.</summary>
    public static Vector3 Ground(Vector3 place) => place with { Y = Heights.Value.At(place) };

    public static Vector3 Ground(float x, float z) => Ground(new(x, 0, z));

    /// <summary>A line laid on the ground, with a corner about every so many metres.</summary>
    public static Course Draped(Course line, float spacing) =>
        new([.. line.Every(spacing).Select(place => Ground(place.Position))]);

    /// <summary>Metres to the nearest ground that is kept clear for riding; negative on it.</summary>
    public static float Clearance(Vector3 place) => ToWay.Value.At(place);

    /// <summary>Metres from the lake's shore; negative in the water.</summary>
    public static float FromShore(Vector3 place) =>
        (place - Lake).Flat.Length() - LakeRadius * (0.62f + 0.5f * Noise.At(place, 42, seed: 8));

    /// <summary>Metres inside the <see cref="Rim"/>.</summary>
    public static float FromRim(Vector3 place)
    {
        var beyond = Vector2.Abs(new(place.X, place.Z)) - RimCorner + new Vector2(RimRadius);
        return RimRadius - Vector2.Max(beyond, Vector2.Zero).Length();
    }

    /// <summary>The height of roads and tracks: long, gentle swells in the west, dying out towards the strip.</summary>
    public static float Swell(Vector3 place) =>
        9 * (Noise.At(place, 150, seed: 3) - 0.3f) * Maths.SmoothStep(-60, -230, place.X);

    public static Color ColorAt(Vector3 point)
    {
        var clearance = Clearance(point);
        var patchy = Noise.At(point, 9, seed: 4) - 0.5f;
        var color = Color.Lerp(Sand, Clay, Maths.SmoothStep(0.4f, 0.9f, Noise.At(point, 70, seed: 5) + patchy / 4));
        var growth = Maths.SmoothStep(0.45f, 0.8f, Noise.At(point, 38, seed: 6) + patchy / 2);
        color = Color.Lerp(color, Sage, 0.8f * growth * Maths.SmoothStep(0, 12, clearance));
        color = Color.Lerp(color, Sandstone.Red, 0.8f * Maths.SmoothStep(36, 0, FromRim(point) + patchy * 20));

        var shore = FromShore(point);
        color = Color.Lerp(color, Lush, Maths.SmoothStep(48, 20, shore + patchy * 22));
        color = Color.Lerp(color, Hues.Sand, Maths.SmoothStep(9, 3, shore));
        return Color.Lerp(color, RoadColorAt(point), Maths.SmoothStep(2, -1.5f, ToRoad.Value.At(point) + patchy));
    }

    private static Color RoadColorAt(Vector3 point) => Packed.Lighter(0.08f * Noise.At(point.X / 6, point.Z / 40));

    private static Field NewField() => new(Cells, CellMetres);

    private static Way[] Roads() =>
        [Strip, new(RimRoad, RoadWidth), new(LakeRoad, RoadWidth), Motocross.Approach, .. JumpPark.Approaches];

    private static Way[] Grounds() => [Motocross.Ground, .. JumpPark.Grounds, .. Paddock.Grounds];

    private static float Sculpt(Vector3 place)
    {
        var hills = Noise.At(place, 52, seed: 1);
        var rolling = 12 * hills * hills + 2.2f * Noise.At(place, 21, seed: 2);
        var scree = 7 * Maths.SmoothStep(40, -15, FromRim(place));
        var shore = FromShore(place);
        var basin = (Lake.Y - LakeDepth) * Maths.SmoothStep(14, -8, shore);
        var wild = Maths.SmoothStep(4, Verge, Clearance(place)) * Maths.SmoothStep(8, 70, shore);
        return Swell(place) + basin + (rolling + scree) * wild;
    }

    private static Course Oval(float west, float east, float north, float westRadius, float eastRadius)
    {
        Vector3[] corners = [new(west, 0, -north), new(west, 0, north), new(east, 0, north), new(east, 0, -north)];
        var bends = corners.SelectMany((corner, i) => Paths.Fillet(
            corners[(i + 3) % 4], corner, corners[(i + 1) % 4], i < 2 ? westRadius : eastRadius, steps: 20));
        return new Course([.. bends], closed: true);
    }
}
