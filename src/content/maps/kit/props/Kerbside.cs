namespace Pelorix.Content.Maps;

/// <summary>How a district lines its streets: lamps, trees, furniture and parked cars.</summary>
public sealed record Kerbside
{
    private const float LampSpacing = 36;
    private const float ParkingSpacing = 7;
    private const float ParkingClearance = 8;
    private const float OpeningRadius = 16;
    private const float CornerClearance = 7;

    private static readonly Prop[] Oddments =
        [StreetFurniture.Hydrant, StreetFurniture.Hydrant, StreetFurniture.Shelter, .. StreetFurniture.Parasols];

    /// <summary>None for a street without trees.</summary>
    public Prop[] Trees { get; init; } = [];

    /// <summary>The share of parking places that are taken.</summary>
    public float Parked { get; init; }

    /// <summary>The lines of traffic and stunts, near which no car is parked.</summary>
    public Course[] KeepClear { get; init; } = [];

    /// <summary>The places near which the kerb is left bare, to ride in over or for something else to stand.</summary>
    public Vector3[] Openings { get; init; } = [];

    /// <summary>Whether benches, bins and shelters stand between the trees.</summary>
    public bool IsFurnished { get; init; } = true;

    public bool LampsAreLit { get; init; }

    /// <summary>Lines a block's kerb, with a traffic light before each tight corner.</summary>
    public void Line(Site site, CityBlock block)
    {
        foreach (var stretch in block.Stretches.Where(stretch => stretch.Length > 4 * CornerClearance))
        {
            Line(site, stretch.Between(CornerClearance, stretch.Length - CornerClearance));
        }

        for (var corner = 0; corner < 4; corner++)
        {
            if (block.IsTight(corner))
            {
                var side = new Course([block.CornerAt(corner + 3), block.CornerAt(corner)]);
                using var placed = site.At(side.At(side.Length - CityBlock.TightRadius - 4, 0.8f));
                site.Put(StreetFurniture.TrafficLight, Vector3.Up * Roads.KerbHeight);
            }
        }
    }

    /// <summary>Lines a kerb whose pavement lies to its right.</summary>
    public void Line(Site site, Course kerb)
    {
        foreach (var (turn, place) in kerb.Every(LampSpacing / 4).Index().Where(stop => !IsInOpening(stop.Item)))
        {
            using var placed = site.At(place with { Position = place.Position + Vector3.Up * Roads.KerbHeight });
            switch (turn % 4)
            {
                case 1:
                    Lamp(site, new(0.8f, 0, 0));
                    break;
                case 0 or 2 when Trees.Length > 0:
                    site.Markings.Patch(new(1.6f, SceneryShapes.Lift, 0), 1.7f, 1.7f, Hues.Bark.Darker(0.2f));
                    site.Plant(Trees, new(1.6f, 0, 0), 0.95f);
                    break;
                case 3 when IsFurnished:
                    Furnish(site);
                    break;
            }
        }

        foreach (var place in kerb.Every(ParkingSpacing, -1.2f).Where(place => !IsInOpening(place)))
        {
            if (site.Dice.Chance(Parked) && KeepClear.All(line => line.DistanceTo(place.Position) > ParkingClearance))
            {
                using var placed = site.At(place);
                site.Put(site.Dice.Pick(Vehicles.Cars), heading: site.Dice.Range(-2, 2));
            }
        }
    }

    private static void Furnish(Site site)
    {
        if (site.Dice.Chance(0.4f))
        {
            site.Put(StreetFurniture.Bench, new(1.6f, 0, 0));
            site.Put(StreetFurniture.Bin, new(1.6f, 0, 1.8f));
        }
        else
        {
            site.Put(site.Dice.Pick(Oddments), new(1.9f, 0, 0));
        }
    }

    private bool IsInOpening(Pose place) =>
        Openings.Any(opening => Vector3.Distance(opening, place.Position) < OpeningRadius);

    private void Lamp(Site site, Vector3 foot)
    {
        site.Put(StreetFurniture.LampPost, foot);
        if (LampsAreLit)
        {
            var head = foot + StreetFurniture.LampHead;
            site.Put(new SceneObject("Lamp"), head).Add(new Lamp { Color = Hues.Lamplight, Range = 0, Halo = 3.2f });
            site.Puddle(head.Flat, 9, 11, Color.Hex(0xFFB060, 0.5f));
        }
    }
}
