namespace Pelorix.Content.Maps;

/// <summary>Spinning coins that pay once.</summary>
public static class Coins
{
    private const float Radius = 0.75f;

    /// <summary>Metres within which a bike takes a coin: more than its size, because bikes steer widely.</summary>
    private const float Reach = 1.6f;

    /// <summary>
    /// Metres from the camera within which a coin is not drawn: the camera rides through coins that a bike passes
    /// close by, and one would hide the bike.
    /// </summary>
    private const float LensRoom = 1;

    private static readonly Color Gold = Color.Hex(0xFFB81E);
    private static readonly Mesh Model = MeshBuilder.Make(Draw);

    /// <summary>Where a coin floats to be taken by a bike that rides over a point.</summary>
    public static Vector3 Over(float x, float z) => new(x, 1.3f, z);

    /// <summary>
    /// Places coins with ids that count up from the first. Players' saves hold the ids: add to the end of a list, and
    /// never use one twice.
    /// </summary>
    public static void Place(Site site, int firstId, IEnumerable<Vector3> places)
    {
        foreach (var (index, place) in places.Index())
        {
            var coin = site.Put(new SceneObject("Coin") { Tag = Tags.Ignore }, place);
            var visual = coin.AddChild("Visual");
            visual.Add(new MeshRenderer
            {
                Mesh = Model, DrawDistance = 170, NearDistance = LensRoom, Shadows = ShadowMode.Off,
            });
            visual.Add(new Lamp { Color = Gold.Darker(0.45f), Range = 0, Halo = 3 });
            visual.Add(new RotateGameObject { rot_speed_y = 140 });
            var sparkle = coin.AddChild("Sparkle").Add(new ParticleEmitter
            {
                Shape = ParticleShape.Glare,
                Burst = 28,
                Lifetime = 0.8f,
                Velocity = Vector3.Up * 3,
                Scatter = 6,
                Drag = 2,
                Size = (0.5f, 0.1f),
                Colors = [Gold, Hues.White],
            });
            sparkle.Object.Active = false;
            coin.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
            coin.Add(new CoinCollect { id = firstId + index, visual = visual, particleCollect = sparkle });
        }
    }

    private static void Draw(MeshBuilder model)
    {
        // It glows, to be seen in any shadow, so the light on its edge, rim and face is painted on.
        float[] shades = [0.42f, 0.12f, 0.28f];
        foreach (var heading in (float[])[0, 180])
        {
            using var face = model.At(Vector3.Zero, new(0, heading, 0));
            model.Write("$", new(0, 0, -0.075f), Radius * 1.15f, Color.Hex(0x7A4006), 0.13f);
            using var upright = model.At(Vector3.Zero, new(-90, 0, 0));
            model.Lathe(
                [(Radius, 0), (Radius, 0.1f), (Radius * 0.8f, 0.1f), (0, 0.04f)],
                (band, _) => Gold.Darker(shades[band]).Glow(),
                14);
        }
    }
}
