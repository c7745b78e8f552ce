namespace Pelorix.Content.Maps;

// The start, the checkpoints and the finish.
public sealed partial class Causeway
{
    private const float PlazaWidth = 14;

    private readonly List<ParkourCheckpoint> checkpoints = [];
    private Transform? startPoint;

    /// <summary>A gate on a level pad. Leave a run-up after it: a fallen rider starts here from a standstill.</summary>
    public Causeway Checkpoint()
    {
        var pad = MathF.Max(width, 8);
        var path = Advance(22, FlatOut);
        using var placed = site.At(path[12]);
        checkpoints.Add(Gates.Checkpoint(site, pad, livery.Trim));
        return Pave(path, Decking.Road, pad);
    }

    internal void Start(string number, string name)
    {
        const int Behind = 14;
        startPoint = site.Put(new SceneObject("Start"), here.Position).Transform;
        site.With(here.Position, 0, _ => Gates.Start(site, number, name, PlazaWidth, livery.Trim));
        here = here with { Position = here.TransformPoint(new(0, 0, -Behind)) };
        site.With(here.Position, 180, _ => Gates.Terminus(site, PlazaWidth, livery));
        widthHere = PlazaWidth;
        Pave(Advance(Behind + 32, FlatOut), Decking.Road, PlazaWidth);
    }

    internal void Finish()
    {
        var path = Road(PlazaWidth, railed: true).Advance(50, FlatOut);
        Pave(path, Decking.Road);
        using (site.At(path[12]))
        {
            checkpoints.Add(Gates.Finish(site, PlazaWidth, livery.Trim));
        }

        using (site.At(here))
        {
            Gates.Terminus(site, PlazaWidth, livery);
            Gates.Trophy(site);
        }

        var rules = site.Put(new SceneObject("Rules"));
        rules.Add(new CheckPointKeeper { startPoint = startPoint!, checkpoints = [.. checkpoints] });
        rules.Add(line);

        // Last of all, since a pylon must not stand on a part of the course that passes beneath.
        decks.ForEach(deck => deck.Build(site, livery, HasNothingBeneath));
    }

    private bool HasNothingBeneath(Vector3 place) => !line.Waypoints.Exists(point =>
        point.Pose.Position.Y < place.Y - 4 && (point.Pose.Position - place).Flat.Length() < 9);
}
