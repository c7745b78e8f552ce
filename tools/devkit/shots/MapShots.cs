/*
 * Builds a map's scenery from its MapPlan, without starting a ride, and snaps it from a list of
 * stops and from two raised viewpoints. City and Dusk only supply a plan, a ground function and
 * their stops; Tour does the work for both. The map is assembled once and reused for each picture.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>The maps from a rider's eye, and from the air.</summary>
internal static class MapShots
{
    /// <summary>
    /// Added to the height of the ground at a stop, so the view stays level with a rider on raised
    /// ground too.
    /// </summary>
    private const float EyeHeight = 2.4f;

    /// <summary>
    /// A stop is a label, an X, a Z and a heading in degrees; the label also names the picture.
    /// </summary>
    [Shot("city")]
    public static void City(Shoot shoot) => Tour(
        shoot,
        FreeRideCity.Plan,
        Level,
        ("spawn", 2, -425, 0),
        ("gardens", 0, -400, -50),
        ("shops", 6, -400, 50),
        ("behind", 2, -400, 180),
        ("arch", 2, -270, 0),
        ("square", 2, -140, -25),
        ("downtown", 2, 130, 0),
        ("towers", -60, 312, 80),
        ("south", -4, 440, 180),
        ("old-town", -308, 110, 0),
        ("junction", -150, 90, 15),
        ("park-gate", -140, -308, 270),
        ("park", -209, -270, -20),
        ("fine-zone", -6, -55, 190),
        ("ramp", 7, -368, 5),
        ("yard-gate", 140, -312, 90),
        ("yard", 205, -330, 70),
        ("yard-back", 410, -260, 250),
        ("beach", 466, -150, 20),
        ("pier", 400, 0, 90),
        ("harbour", 468, -130, 150),
        ("ring-bend", -380, -462, -70),
        ("ring-north", -200, 462, 90));

    [Shot("dusk")]
    public static void Dusk(Shoot shoot) => Tour(
        shoot,
        DuskCity.Plan,
        Level,
        ("spawn", 140, -47, 270),
        ("behind", 150, -47, 90),
        ("plaza", 70, -50, 305),
        ("shops", -110, -50, 235),
        ("market", -85, -45, 180),
        ("railway", 87, -130, 0),
        ("offices", 20, 148, 80),
        ("docks", -300, -48, 270),
        ("shore", -357, -130, -20),
        ("ring-bend", 290, 246, 110));

    /// <param name="ground">Gives the point of the ground at an X and a Z.</param>
    public static void Tour(
        Shoot shoot,
        MapPlan plan,
        Func<float, float, Vector3> ground,
        params (string Label, float X, float Z, float Heading)[] stops)
    {
        var map = new SceneObject("Map");
        map.Add(plan.Lighting());
        // The plan has to have Billboards: they are built like the other pieces, and a null
        // template would throw when called.
        Template[] pieces = [.. plan.Parts.Select(part => part.Template), .. plan.RewardTriggers, plan.Billboards!];
        foreach (var piece in pieces)
        {
            map.AddChild(piece());
        }

        foreach (var (label, x, z, heading) in stops)
        {
            // With Level as the ground, the city's spawn stop at 2, -425 puts the eye at 2, 2.4,
            // -425.
            var eye = ground(x, z) + Vector3.Up * EyeHeight;
            shoot.Snap(label, map, new Viewpoint(eye, Quaternion.Euler(4, heading, 0), 60));
        }

        // Both points are given in the spawn's own frame, so this view follows the spawn when it
        // moves or turns. The air view below uses fixed world points and doesn't.
        var overSpawn = plan.Spawn.TransformPoint(new(-30, 50, -10));
        shoot.Snap("roofs", map, Viewpoint.Looking(overSpawn, plan.Spawn.TransformPoint(new(10, 0, 90)), 55));
        shoot.Snap("air", map, Viewpoint.Looking(new(-150, 420, -760), new(30, 0, -100), 55) with { Near = 20 });
    }

    private static Vector3 Level(float x, float z) => new(x, 0, z);
}
