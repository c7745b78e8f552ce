/*
 * Builds gates and glowing trigger areas for the rider to enter. ParkourEntrance and TrialOffer
 * each place a Gate, which joins a Portal, ground markings and a Volume, and then add to the
 * returned volume the component that gives it its effect. Volume by itself only marks and detects,
 * so other zones can reuse it with a component of their own.
 */
namespace Pelorix.Content.Maps;

/// <summary>Marked places that do something to the rider who enters them. Each is entered along +Z.</summary>
public static class Zones
{
    private const float GateWidth = 9;
    private const float GateHeight = 5.5f;

    /// <summary>
    /// Alpha grows with the square of the row, from 0 at row 0 through about 0.27 at row 16 to 1 at
    /// row 31. The divisor is the row count less one and must change with it.
    /// </summary>
    private static readonly Picture FadingUp =
        Picture.Draw(2, 32, (_, y) => Color.White.WithAlpha(MathF.Pow(y / 31f, 2)));

    /// <summary>
    /// Built when the first trial offer asks for it, then shared by later ones.
    /// </summary>
    private static readonly Lazy<Mesh> TrialBike = new(() => Standing(BikeModels.Of(BikeTable.TrialRow)));

    /// <summary>The gate that offers the parkour challenge.</summary>
    public static SceneObject ParkourEntrance(Pose place) => Site.Build("Parkour entrance", 1, site =>
    {
        using var placed = site.At(place);
        Gate(site, "PARKOUR", Hues.Violet).Add(new TriggerParkour());
    });

    /// <summary>The gate that offers a ride on the trial bike.</summary>
    public static SceneObject TrialOffer(Pose place) => Site.Build("Trial offer", 1, site =>
    {
        using var placed = site.At(place);
        Gate(site, "TEST RIDE", Hues.Orange).Add(new TriggerRW());
        // This height is fixed, but the board's top depends on the text and the gate's width, so
        // check the bike's footing after changing either.
        var trophy = site.Put(new SceneObject("Trial bike"), Vector3.Up * (GateHeight + 1.78f));
        trophy.Transform.LocalScale = new Vector3(2.6f);
        trophy.Add(new RotateGameObject { rot_speed_y = 40 });
        trophy.Add(new MeshRenderer { Mesh = TrialBike.Value, DrawDistance = 200, Shadows = ShadowMode.Off });
    });

    /// <summary>Two solid posts under a board that is lettered on both sides.</summary>
    public static void Portal(Site site, string text, float width, float height, Color color)
    {
        // Fits the text into 85% of the width, up to size 2: at width 9, a text that measures 5 at
        // size 1 gets 1.53. The board is twice that high and centred one letter size above the
        // opening, so its underside stays exactly at height.
        var letters = MathF.Min(2, 0.85f * width / Lettering.Width(text, 1));
        var board = new Vector3(0, height + letters, 0);
        site.Mass.BevelledBlock(board, new(width + 2, 2 * letters, 1.2f), 0.25f, color.Gloss());
        site.Solid(board, new(width + 2, 2 * letters, 1.2f));
        foreach (var heading in (float[])[0, 180])
        {
            using var face = site.At(Vector3.Zero, heading);
            site.Trim.Write(text, board with { Z = -0.66f }, letters, Hues.White.Glow());
            // One post per heading, so the half turn supplies the other. A single solid spans all
            // five painted stripes.
            site.Solid(new(width / 2, height / 2, 0), new(0.9f, height, 0.9f));
            var post = new Vector3(0.9f, height / 5, 0.9f);
            for (var stripe = 0; stripe < 5; stripe++)
            {
                var center = new Vector3(width / 2, (stripe + 0.5f) * post.Y, 0);
                site.Mass.Block(center, post, stripe % 2 == 0 ? color : Hues.White, Faces.Walls);
            }
        }
    }

    private static Mesh Standing(BikeModel bike) => MeshBuilder.Make(model =>
    {
        foreach (var mesh in new[] { bike.Body, bike.Handlebar, bike.SwingArm })
        {
            model.Add(mesh);
        }

        // A track of 0 gives the same offset twice, and Distinct then leaves one fork and wheel; a
        // track of 0.6 gives two, at -0.3 and 0.3.
        foreach (var x in new[] { -bike.FrontTrack / 2, bike.FrontTrack / 2 }.Distinct())
        {
            using var leg = model.At(Vector3.Right * x);
            model.Add(bike.Fork);
            using var hub = model.At(bike.FrontHub);
            model.Add(bike.FrontWheel.Mesh);
        }

        using var rear = model.At(bike.RearHub);
        model.Add(bike.RearWheel.Mesh);
    }).Simplified(0.05f);

    private static SceneObject Gate(Site site, string text, Color color)
    {
        Portal(site, text, GateWidth, GateHeight, color);
        site.Markings.Patch(Vector3.Up * 3 * SceneryShapes.Lift, GateWidth - 1, 4, color.Darker(0.1f).Glow());
        for (var i = 1; i <= 3; i++)
        {
            site.Markings.Chevron(new(0, 3 * SceneryShapes.Lift, -2 - 2.5f * i), 4, color);
        }

        // The posts leave 8.1 clear between them, so a trigger 8 wide fills the opening without
        // touching them.
        return Volume(site, "Gate", GateWidth - 1, 4, color.Lighter(0.2f));
    }

    /// <summary>A trigger, shown by a curtain of light round its edge.</summary>
    public static SceneObject Volume(Site site, string name, float width, float length, Color color)
    {
        const float Height = 3;
        var zone = site.Put(new SceneObject(name) { Tag = Tags.Ignore });
        // Collider and curtain share this box, so what the rider sees is what triggers.
        var (center, size) = (Vector3.Up * Height / 2, new Vector3(width, Height, length));
        zone.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
        zone.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(model => model.Block(center, size, color.WithAlpha(0.5f), Faces.Walls)),
            Shading = Shading.Unlit,
            Picture = FadingUp,
            DrawDistance = 220,
        });
        return zone;
    }
}
