namespace Pelorix.Content.People;

/// <summary>
/// A head and what it wears, described about its own middle: the eyes are at height 0, the chin at −0.135 m.
/// </summary>
internal sealed class Portrait() : Sculpt(
    Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Anatomy.HeadCenter), Bone.Head)
{
    /// <summary>Heads are drawn larger than life, so that they read from the chase camera.</summary>
    private const float Size = 1.06f;

    private static readonly Color Ink = Color.Hex(0x251C1F);

    public void Neck(Paint paint, float radius = 0.046f) =>
        Strand(paint, new(0f, -0.2f, -0.018f), new(0f, -0.06f, -0.012f), radius, radius).Shaped(8).On(Bone.Neck);

    /// <summary>A bare head with its neck, nose and ears.</summary>
    public Form Face(Color skin, float jaw = 1f)
    {
        Neck(skin, 0.044f * jaw);
        Ball(skin.Darker(0.05f), new(0f, -0.038f, 0.116f), new(0.016f * jaw, 0.017f * jaw, 0.019f));
        Ball(skin.Darker(0.05f), new(0.113f, -0.02f, -0.005f), new(0.013f, 0.027f, 0.019f)).Paired();
        return Stack(
            skin,
            Vector3.Zero,
            (-0.135f, 0.028f * jaw, 0.022f, 0.055f),
            (-0.118f, 0.06f * jaw, 0.058f, 0.038f),
            (-0.082f, 0.091f * jaw, 0.094f, 0.016f),
            (-0.035f, 0.11f, 0.114f, 0.004f),
            (0.055f, 0.113f, 0.118f, -0.002f),
            (0.115f, 0.07f, 0.075f, -0.005f)).Shaped(14);
    }

    public static void Eyes(Form face, Color iris, Color brows) => face
        .Spot(Color.White, 24f, -0.004f, 0.022f, 0.019f)
        .Spot(iris, 22.5f, -0.004f, 0.014f, 0.017f)
        .Spot(Ink, 22.5f, -0.004f, 0.008f, 0.01f)
        .Spot(Color.White, 25f, 0.004f, 0.0045f, 0.0045f)
        .Line(Ink, 0.006f, (13.5f, 0.005f), (20f, 0.015f), (29f, 0.014f), (37f, 0.002f))
        .Line(brows, 0.008f, (13f, 0.04f), (25f, 0.044f), (37f, 0.033f));

    public static void Smile(Form face, Color lips) => face
        .Panel(lips, (-22f, -0.069f), (22f, -0.069f), (17f, -0.087f), (7f, -0.096f), (-7f, -0.096f), (-17f, -0.087f))
        .Panel(Color.White, (-17f, -0.072f), (17f, -0.072f), (12f, -0.081f), (-12f, -0.081f));

    public static void Blush(Form face, Color skin) =>
        face.Spot(Color.Lerp(skin, Color.Hex(0xF0506E), 0.3f), 41f, -0.046f, 0.018f, 0.011f);

    /// <summary>Wrap-around glasses.</summary>
    public void Shades(Paint frame, Paint lens) =>
        Stack(frame, Vector3.Zero, (-0.03f, 0.118f, 0.126f, 0.003f), (0.026f, 0.12f, 0.129f, 0.003f)).Shaped(14)
            .CutBelow(
                (0f, 0f), (25f, -0.03f), (52f, -0.026f), (77f, 0.01f), (103f, 0.014f), (128f, 0.026f),
                (180f, 0.026f))
            .Panel(lens, (8f, 0.019f), (50f, 0.019f), (48f, -0.019f), (25f, -0.023f), (9f, -0.002f));

    /// <summary>
    /// A shell over the skull, some metres thick: hair, a cap or an open helmet. Its hem gives it a style.
    /// </summary>
    public Form Dome(Paint paint, float thickness, params (float Angle, float Y)[] hem)
    {
        Slice[] skull =
        [
            (-0.14f, 0.092f, 0.09f, -0.012f), (-0.06f, 0.11f, 0.116f, -0.004f), (0.01f, 0.116f, 0.122f, -0.002f),
            (0.06f, 0.113f, 0.119f, -0.002f), (0.098f, 0.09f, 0.097f, -0.004f), (0.124f, 0.05f, 0.055f, -0.006f),
        ];
        var shell = skull.Select(slice => slice.Grown(thickness * (slice.Y > 0.1f ? 0.5f : 1f)) with
        {
            Y = slice.Y + thickness * Maths.InverseLerp(0.03f, 0.13f, slice.Y),
        });
        return Stack(paint, Vector3.Zero, [.. shell, (0.134f + thickness, 0f, 0f, -0.006f)]).Shaped(16).CutBelow(hem);
    }

    /// <summary>
    /// A full-face shell from −0.16 m to 0.165 m, with its padding. The chin bar juts out by some metres.
    /// </summary>
    public Form Helmet(Paint paint, float chin = 0f)
    {
        Neck(Ink, 0.058f);
        return Stack(
            paint,
            Vector3.Zero,
            (-0.16f, 0.098f, 0.125f + chin / 2f, 0.04f + chin / 2f),
            (-0.115f, 0.126f, 0.16f + chin / 2f, 0.026f + chin / 2f),
            (-0.055f, 0.142f, 0.168f + chin / 4f, 0.01f + chin / 4f),
            (0f, 0.148f, 0.165f, -0.002f),
            (0.055f, 0.141f, 0.158f, -0.006f),
            (0.105f, 0.116f, 0.133f, -0.01f),
            (0.143f, 0.074f, 0.088f, -0.012f),
            (0.16f, 0.034f, 0.04f, -0.012f),
            (0.164f, 0f, 0f, -0.012f))
            .Shaped(16)
            .CutBelow((0f, -0.16f), (45f, -0.155f), (110f, -0.115f), (180f, -0.1f));
    }

    /// <summary>A visor in its rubber seal, with the pivots at the temples.</summary>
    public static void Visor(Form helmet, Paint glass)
    {
        void Pane(Paint paint, float reach, float inset) => helmet.Panel(
            paint,
            (-reach, 0.045f - inset), (-reach, 0f), (-47f, inset - 0.055f), (0f, inset - 0.067f),
            (47f, inset - 0.055f), (reach, 0f), (reach, 0.045f - inset), (0f, 0.055f - inset));

        Pane(Ink.Satin(), 84f, 0f);
        Pane(glass, 76f, 0.009f);
        helmet.Spot(Ink.Lighter(0.5f).Metal(), 87f, 0.02f, 0.016f, 0.016f);
    }

    /// <summary>A flat bill that sticks out forwards from a point: a cap's, or a helmet's peak.</summary>
    public Form Peak(Paint paint, Vector3 from, float width, float length) => Stack(
        paint,
        from,
        (0f, width, 0.016f, 0.012f),
        (length * 0.7f, width * 0.92f, 0.01f, 0f),
        (length, width * 0.6f, 0.005f, 0f));

    /// <summary>Hair that hangs from the back of the head and swings in the wind.</summary>
    public void Ponytail(Paint hair, Paint tie, Vector3 root, float length)
    {
        var bend = root + new Vector3(0f, -0.014f, -0.058f);
        Strand(tie, root + new Vector3(0f, 0f, 0.02f), Vector3.Lerp(root, bend, 0.35f), 0.03f, 0.03f).On(Bone.Hair);
        Ball(hair, bend + new Vector3(0f, 0f, 0.008f), new(0.046f, 0.046f, 0.052f)).On(Bone.Hair);
        Strand(hair, bend, bend + new Vector3(0f, -length, -0.03f), 0.04f, 0.054f, 0.044f, 0.024f, 0.003f)
            .Shaped(8).On(Bone.Hair);
    }
}
