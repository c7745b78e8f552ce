/*
 * Decides which shader paints each pattern and what numbers that shader is given. Both tables are
 * worked out once, when the class is first used, and are then only read. MeshPainter first asks
 * PaintsAny whether a mesh has anything for the current shader, then sorts its sections by
 * ShaderOf, and sends the vectors from Of before drawing a run.
 */
namespace Pelorix.Desktop;

/// <summary>The numbers that make ground.frag and facade.frag paint each <see cref="Pattern"/>.</summary>
internal static class PatternStyles
{
    /// <summary>
    /// Indexed by the pattern's value, which holds only while the values of Pattern run from 0
    /// without gaps or duplicates.
    /// </summary>
    private static readonly Vector4[][] Styles = [.. Enum.GetValues<Pattern>().Select(Describe)];

    /// <summary>
    /// One mask per shader, with bit n set when it paints the pattern of value n. Shaders that
    /// ShaderOf never returns, such as Pictured, get 0. An int has room for values up to 31; a
    /// shift by 32 would wrap round to bit 0.
    /// </summary>
    private static readonly int[] PatternsOfShader = [.. Enum.GetValues<MeshShader>().Select(shader =>
        Enum.GetValues<Pattern>().Where(pattern => ShaderOf(pattern) == shader)
            .Aggregate(0, (all, pattern) => all | (1 << (int)pattern)))];

    public static ReadOnlySpan<Vector4> Of(Pattern pattern) => Styles[(int)pattern];

    /// <summary>
    /// The order of Pattern's values matters here: one below Water that no earlier arm names is
    /// Masonry, and one above it is Facade.
    /// </summary>
    public static MeshShader ShaderOf(Pattern pattern) => pattern switch
    {
        Pattern.None => MeshShader.Plain,
        Pattern.Asphalt or Pattern.Dirt or Pattern.Grass => MeshShader.Terrain,
        < Pattern.Water => MeshShader.Masonry,
        Pattern.Water => MeshShader.Water,
        _ => MeshShader.Facade,
    };

    /// <summary>Whether the shader paints any of these patterns, a bit for each as in Mesh.Patterns.</summary>
    public static bool PaintsAny(this MeshShader shader, int patterns) =>
        (PatternsOfShader[(int)shader] & patterns) != 0;

    /// <summary>
    /// Plain is left out although ShaderOf gives it for None: it is sent no style, so
    /// MeshPainter.Draw tests for it separately.
    /// </summary>
    public static bool PaintsPattern(this MeshShader shader) =>
        shader is MeshShader.Terrain or MeshShader.Masonry or MeshShader.Water or MeshShader.Facade;

    /// <summary>
    /// Sizes are stored as reciprocals. Paving's cell of 1.2 by 0.8 becomes 0.833 and 1.25, its
    /// grain tile of 8 becomes 0.125 and its patch tile of 50 becomes 0.02. Without a cell the size
    /// is 1 by 1 and the joint 0. Ground and Facade give three vectors each, while None and Water
    /// fall through to a single zero one.
    /// </summary>
    private static Vector4[] Describe(Pattern pattern) => pattern switch
    {
        Pattern.Asphalt => Ground(grain: 0.14f, grainTile: 9, patches: new(0.2f, 0.19f, 0.16f), patchTile: 70),
        Pattern.Concrete => Ground(0.08f, 8, new(0.14f), 40, cell: new(4), joint: 0.04f, shade: 0.78f, variety: 0.05f),
        Pattern.Paving => Ground(0.07f, 8, new(0.1f), 50, new(1.2f, 0.8f), 0.03f, 0.76f, 0.09f, stagger: 0.5f),
        Pattern.Tiles => Ground(0.03f, 6, new(0.08f), 20, new(1), 0.02f, 0.7f, 0.07f),
        Pattern.Brick => Ground(0.1f, 5, new(0.2f), 25, new(0.5f, 0.2f), 0.025f, 1.2f, 0.2f, stagger: 0.5f),
        Pattern.Planks => Ground(0.1f, 5, new(0.12f), 12, new(2.6f, 0.26f), 0.02f, 0.55f, 0.18f, stagger: 0.37f),
        Pattern.Ribs => Ground(0.03f, 6, new(0.12f), 25, new(0.3f, 500), 0.11f, 0.78f),
        Pattern.Dirt => Ground(0.26f, 13, new(0.3f, 0.34f, 0.36f), 60),
        Pattern.Grass => Ground(0.26f, 12, new(0.5f, 0.26f, 0.1f), 80),
        Pattern.Rock => Ground(0.2f, 20, new(0.3f, 0.34f, 0.36f), 50, new(900, 1.3f), 0.09f, 0.86f, 0.16f),
        Pattern.Windows => Facade(new(0.27f, 0.28f, 0.73f, 0.8f), frame: 0.03f, panes: 2, sill: 0.035f),
        Pattern.TallWindows => Facade(new(0.35f, 0.16f, 0.65f, 0.82f), 0.02f, 2, sill: 0.025f, shutter: 0.16f),
        Pattern.Ribbon => Facade(new(-1, 0.32f, 2, 0.82f), 0.02f, 6, lit: 0.55f),
        Pattern.CurtainWall => Facade(new(-1, 0.03f, 2, 0.97f), 0.04f, 6, depth: 0, tinted: 1, lit: 0.3f, blinds: 0),
        Pattern.Shopfront => Facade(new(0.07f, 0.17f, 0.93f, 0.8f), 0.025f, 2, lit: 0.9f, blinds: 0),
        _ => [Vector4.Zero],
    };

    /// <summary>Lengths are metres; strengths are shares of the paint's colour.</summary>
    private static Vector4[] Ground(
        float grain,
        float grainTile,
        Vector3 patches,
        float patchTile,
        Vector2? cell = null,
        float joint = 0,
        float shade = 1,
        float variety = 0,
        float stagger = 0) =>
        [
            new(Vector2.One / (cell ?? Vector2.One), stagger, joint),
            new(shade, variety, grain, 1 / grainTile),
            new(patches, 1 / patchTile),
        ];

    /// <summary>Lengths are shares of one window's square; the opening is left, bottom, right, top.</summary>
    private static Vector4[] Facade(
        Vector4 opening,
        float frame,
        int panes,
        float sill = 0,
        float shutter = 0,
        float depth = 0.045f,
        float tinted = 0,
        float lit = 0.45f,
        float blinds = 1) =>
        [opening, new(frame, panes, shutter, sill), new(depth, tinted, lit, blinds)];
}
