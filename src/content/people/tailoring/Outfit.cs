namespace Pelorix.Content.People;

/// <summary>A body from the neck down, cut to a physique. Limbs are described on the right and come in pairs.</summary>
internal sealed class Outfit(Physique physique) : Sculpt(Matrix4x4.Identity, Bone.Chest)
{
    private float ArmX => Anatomy.Joint(Bone.RightArm, physique).X;

    private float LegX => Anatomy.Joint(Bone.RightThigh, physique).X;

    /// <summary>The torso from a hem at 1.03 m to the neck at 1.51 m.</summary>
    /// <param name="paint">Its cloth.</param>
    /// <param name="slack">Metres by which it stands off the waist.</param>
    public Form Top(Paint paint, float slack = 0f)
    {
        var (shoulders, waist, bust) = (physique.Shoulders, physique.Waist, physique.Bust);
        var (seat, ribs) = ((physique.Hips * 2f + waist) / 3f, (shoulders + waist) / 2f);
        var belly = MathF.Max(waist - 1f, 0f) * 0.08f;
        var top = Stack(
            paint,
            Vector3.Zero,
            (1.03f, 0.172f * seat, 0.126f * seat, belly / 2f - 0.008f),
            (1.14f, 0.15f * waist + slack, 0.112f * waist + slack, belly),
            (1.24f, 0.168f * ribs + slack, 0.12f * ribs + slack + bust / 2f, belly + bust / 2f),
            (1.33f, 0.188f * shoulders, 0.13f * shoulders + bust, 0.004f + bust),
            (1.41f, 0.194f * shoulders, 0.116f * shoulders, -0.002f),
            (1.472f, 0.155f * shoulders, 0.084f * shoulders, -0.008f),
            (1.512f, 0.06f, 0.055f, -0.008f));
        top.Skin = y => y < 1.16f
            ? Joined(Bone.Hips, Bone.Spine, 1.08f, 0.08f, y)
            : Joined(Bone.Spine, Bone.Chest, 1.25f, 0.09f, y);
        return top.Shaped(12, 0.2f);
    }

    /// <summary>The seat of the trousers, up to the waistband.</summary>
    public Form Seat(Paint paint)
    {
        var hips = physique.Hips;
        return Stack(
            paint,
            Vector3.Zero,
            (0.89f, 0.09f * hips, 0.06f * hips, -0.012f),
            (0.925f, 0.152f * hips, 0.106f * hips, -0.02f),
            (0.985f, 0.172f * hips, 0.124f * hips, -0.02f),
            (1.07f, 0.136f * hips, 0.098f * hips, -0.006f)).Shaped(12, 0.15f).On(Bone.Hips);
    }

    /// <summary>From the wrist at 0.86 m, past the elbow at 1.13 m, to the top of the shoulder at 1.48 m.</summary>
    public Form Arms(Paint paint, float girth = 1f)
    {
        Slice[] arm =
        [
            (0.855f, 0.036f), (1.0f, 0.053f), (1.08f, 0.054f), (1.13f, 0.053f), (1.18f, 0.056f), (1.33f, 0.065f),
            new(1.4f, 0.07f, 0.074f, X: -0.004f), new(1.448f, 0.066f, 0.068f, X: -0.02f),
            new(1.478f, 0.036f, 0.044f, X: -0.05f),
        ];

        // The top of the sleeve stays with the chest, so that the shoulder keeps its slope when the arm moves.
        return Limb(paint, ArmX, arm, girth, y => y < 1.3f
            ? Joined(Bone.RightForearm, Bone.RightArm, Anatomy.ElbowHeight, 0.05f, y)
            : Joined(Bone.RightArm, Bone.Chest, 1.445f, 0.05f, y));
    }

    /// <summary>From the ankle at 0.1 m, past the knee at 0.54 m, to the hip at 1 m.</summary>
    public Form Legs(Paint paint, float girth = 1f)
    {
        Slice[] leg =
        [
            (0.1f, 0.044f), (0.36f, 0.064f, 0.07f, -0.008f), (0.47f, 0.063f), (0.54f, 0.067f, 0.07f, 0.004f),
            (0.61f, 0.072f), (0.8f, 0.088f, 0.094f, 0f), (0.97f, 0.09f, 0.1f, 0f),
            (1.04f, 0.06f, 0.07f, 0f), (1.06f, 0f),
        ];
        BoneWeights Skin(float y) => Joined(Bone.RightShin, Bone.RightThigh, Anatomy.KneeHeight, 0.07f, y);
        return Limb(paint, LegX, leg, girth, Skin);
    }

    /// <summary>Fists, closed round a grip. Returns the backs of the hands, which face 0°.</summary>
    public Form Hands(Paint paint, Paint fingers)
    {
        var wrist = new Vector3(ArmX, Anatomy.WristHeight, 0f);
        var (grip, size) = (wrist + Anatomy.FistCenter, (physique.Limbs + 1f) / 2f);
        var knuckles = new Vector3(0.047f * size, 0f, 0f);
        Strand(fingers, grip - knuckles, grip + knuckles, 0.032f, 0.038f, 0.03f).Paired().On(Bone.RightHand);
        var thumbRoot = wrist + new Vector3(-0.022f, -0.02f, -0.01f);
        var thumbTip = grip + new Vector3(-0.056f, 0.008f, -0.026f);
        Strand(fingers, thumbRoot, thumbTip, 0.021f, 0.015f).Shaped(5).Paired().On(Bone.RightHand);
        Slice[] palm = [(-0.088f, 0.046f * size, 0.024f, 0.004f), (-0.04f, 0.047f * size, 0.032f, 0f), (0.015f, 0.03f)];
        return Stack(paint, wrist, palm).Shaped(8, 0.3f).Paired().On(Bone.RightHand);
    }

    /// <summary>Shoes that lie along their height, heel at −0.07 m and toe at 0.2 m; 180° is the laces.</summary>
    public Form Shoes(Paint paint, Paint sole)
    {
        var ankle = new Vector3(LegX, Anatomy.AnkleHeight, 0f);
        Slice[] tread =
            [(-0.075f, 0.042f, 0.015f, 0.085f), (0.11f, 0.057f, 0.015f, 0.085f), (0.205f, 0.036f, 0.013f, 0.08f)];
        Stack(sole, ankle, tread).Shaped(8, 0.9f).Turned(90f).Paired().On(Bone.RightFoot);
        return Stack(
            paint,
            ankle,
            (-0.07f, 0.032f, 0.046f, 0.04f),
            (-0.025f, 0.05f, 0.066f, 0.022f),
            (0.045f, 0.052f, 0.058f, 0.03f),
            (0.115f, 0.052f, 0.035f, 0.054f),
            (0.195f, 0.032f, 0.021f, 0.062f)).Shaped(8, 0.35f).Turned(90f).Paired().On(Bone.RightFoot);
    }

    public Form Collar(Paint paint, float height = 0.05f) =>
        Stack(paint, new(0f, 1.485f, -0.006f), (0f, 0.092f, 0.082f, 0f), (height, 0.074f, 0.072f, 0f)).Shaped(10);

    /// <summary>Armour on a limb, about a height and a little forward of its middle.</summary>
    public Form Pad(Form limb, Paint paint, float y, float forward, Vector3 radii)
    {
        var pad = Ball(paint, limb.Placement.Translation + new Vector3(0f, y, forward), radii).Paired();
        pad.Skin = limb.Skin;
        return pad;
    }

    /// <summary>Blends from the bone below a joint to the one above it, over a reach to either side.</summary>
    private static BoneWeights Joined(Bone below, Bone above, float joint, float reach, float y) =>
        new((byte)below, (byte)above, Maths.InverseLerp(joint - reach, joint + reach, y));

    private Form Limb(Paint paint, float x, Slice[] slices, float girth, Func<float, BoneWeights> skin)
    {
        girth *= physique.Limbs;
        var fitted = slices.Select(slice => slice with { Width = slice.Width * girth, Depth = slice.Depth * girth });
        var limb = Stack(paint, new(x, 0f, 0f), [.. fitted]);
        limb.Skin = skin;
        return limb.Paired();
    }
}
