/*
 * Builds the objects that leave rubber marks, smoke, dust, clods and sparks, and hangs them on a
 * bike. Rubber and Dirt both go through Skid, which makes a switched-off child just above the
 * ground with a trail, an emitter and a slide threshold, and both then add a spray tied to the
 * rear wheel's body. Sparks instead wraps the frame in a trigger box with a switched-off emitter
 * inside. Nothing here turns an effect on; that is left to whoever holds the returned objects.
 */
namespace Pelorix.Content;

/// <summary>What the player's bike leaves behind: rubber and smoke, tracks and dirt, sparks.</summary>
internal static class BikeEffects
{
    /// <summary>Marks lie this far above the ground, in metres, to clear the road's paint.</summary>
    private const float MarkHeight = 0.05f;

    public static SceneObject Rubber(BikeAssembly bike, SceneObject underWheel)
    {
        var smoke = new ParticleEmitter
        {
            Rate = 70, Lifetime = 0.9f, Size = (0.25f, 1.3f), Scatter = 0.7f, Gravity = -0.6f, Drag = 3.5f,
            Colors = [Color.Hex(0xF2F2F0, 0.4f), Color.Hex(0xD5D8DC, 0.35f)],
        };
        var skid = Skid(bike, underWheel, new Trail(), smoke, slideSpeed: 0.9f);
        skid.Add(Spray(bike, carry: 0.45f, lift: 1.1f));
        return skid;
    }

    public static SceneObject Dirt(BikeAssembly bike, SceneObject underWheel)
    {
        var dust = new ParticleEmitter
        {
            Rate = 60, Lifetime = 0.7f, Size = (0.4f, 2), Scatter = 0.9f, Gravity = -0.5f, Drag = 0.9f,
            Colors = [Color.Hex(0xF3D9B4, 0.6f), Color.Hex(0xE2BC8E, 0.5f)],
        };

        // Soft ground takes a track whether the wheel slides or not. The camera follows closely, so dust and clods
        // must nearly keep up with the bike to be seen at all.
        var skid = Skid(bike, underWheel, new Trail { Color = Color.Hex(0x3E1E0E, 0.6f) }, dust, slideSpeed: -1);
        skid.Add(Spray(bike, carry: 1, lift: 2.2f));
        var clods = skid.AddChild("Clods");
        clods.Add(Spray(bike, carry: 0.95f, lift: 4.5f));
        // The centre is 0.05 m above the ground under a standing bike, so a radius of 0.14 m
        // reaches 0.09 m below the surface and overlaps what the wheel rolls on.
        skid.Add(new SphereCollider { Radius = 0.14f, IsTrigger = true });
        // The detector gets the clods' emitter, not the dust that Skid added. Clods hang below the
        // skid, so they stay off while it is inactive.
        skid.Add(new DetectDirt
        {
            _particleSystem = clods.Add(new ParticleEmitter
            {
                Shape = ParticleShape.Chip, Rate = 170, Lifetime = 0.5f, Size = (0.045f, 0.02f), Scatter = 1.3f,
                Gravity = Physics.Gravity, Colors = [Color.Hex(0x8F5230), Color.Hex(0xB06E40), Color.Hex(0x703D22)],
            }),
        });
        return skid;
    }

    public static Spark Sparks(BikeAssembly bike, float kneeReach)
    {
        // The wider of knees and frame counts. With knees at 0.42 and a frame box 0.6 wide, flank
        // is 0.42 and the trigger 1.08 wide, 0.12 m past the knees on each side.
        var flank = MathF.Max(kneeReach, bike.Box.Size.X / 2);
        var flanks = bike.Root.AddChild("Flanks", bike.Box.Center);
        flanks.Add(new BoxCollider { Size = bike.Box.Size with { X = 2 * flank + 0.24f }, IsTrigger = true });
        var sparks = flanks.AddChild("Sparks", new(0, 0.1f, -0.1f));
        // Activating this object is enough to start the sparks, because its emitter plays on
        // enable.
        sparks.Active = false;
        sparks.Add(Spray(bike, carry: 0.7f, lift: 3));
        sparks.Add(new ParticleEmitter
        {
            Shape = ParticleShape.Spark, Rate = 260, PlayOnEnable = true, Lifetime = 0.45f, Size = (0.05f, 0.02f),
            Scatter = 2.6f, Gravity = Physics.Gravity, Colors = [Color.Hex(0xFFD060), Color.Hex(0xFF8A1E)],
        });
        return flanks.Add(new Spark { particle = sparks, flankDistance = flank });
    }

    private static SceneObject Skid(
        BikeAssembly bike, SceneObject underWheel, Trail mark, ParticleEmitter cloud, float slideSpeed)
    {
        // Assumes that underWheel sits at the rear hub: a wheel of radius 0.33 puts the skid 0.28
        // m below it, 0.05 m above the ground.
        var skid = underWheel.AddChild("Skid", Vector3.Down * (bike.Model.RearWheel.Radius - MarkHeight));
        skid.Active = false;
        skid.Add(mark);
        skid.Add(cloud);
        skid.Add(new SkidMarks
        {
            wheel = bike.RearWheel.Object.Require<RigidBody>(),
            skidWidth = 0.15f,
            skidEnable = slideSpeed,
        });
        return skid;
    }

    /// <summary>
    /// Makes a new component on each call, as the skid and its clods need separate ones with their
    /// own numbers.
    /// </summary>
    private static WheelSpray Spray(BikeAssembly bike, float carry, float lift) =>
        new() { wheel = bike.RearWheel.Object.Require<RigidBody>(), carry = carry, lift = lift };
}
