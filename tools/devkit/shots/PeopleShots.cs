namespace Pelorix.Devkit;

/// <summary>The riders and passengers: standing, on the bikes, in every stunt pose and thrown off.</summary>
internal static class PeopleShots
{
    [Shot("cast")]
    public static void Standing(Shoot shoot)
    {
        foreach (var (group, figures) in new[] { ("riders", Cast.Riders), ("passengers", Cast.Passengers) })
        {
            foreach (var (side, heading) in new[] { ("front", -18f), ("side", 80f), ("back", 200f) })
            {
                var row = new SceneObject(group);
                foreach (var (index, figure) in figures.Index())
                {
                    var place = new Vector3((figures.Count - 1 - 2 * index) * 0.44f, 0f, 0f);
                    row.AddChild(figure.Standing()).Transform.Pose = new Pose(place, heading);
                }

                shoot.Studio($"{group}-{side}", row, 0f, 6f);
            }
        }
    }
}
