namespace Pelorix.Driver;

/// <summary>
/// Throws when objects, bodies or memory pile up. Counts come and go with crashes, traffic and ads, so each place is
/// allowed some more than the fewest that it has ever had.
/// </summary>
public sealed class GrowthWatch
{
    /// <summary>The garage may come to hold every bike of the catalogue.</summary>
    private static readonly int SpareBikes = BikeTable.Data.BikeList.Count - 1;
    private const int SpareObjects = 300;
    private const int SpareBodies = 150;

    /// <summary>A scene that was left may be held for a while, by a delayed call or by an ad's continuation.</summary>
    private const int SpareScenes = 3;

    /// <summary>What the meshes, sounds and pictures that are made on first use and then shared may come to.</summary>
    private const int SpareMegabytes = 64;

    private readonly SortedDictionary<string, Spread> spreads = new(StringComparer.Ordinal);
    private readonly List<WeakReference<SceneObject>> scenes = [];

    /// <summary>Whether to weigh the heap, which makes sense only while the process does nothing else.</summary>
    public bool WeighsHeap { get; init; }

    public IReadOnlyDictionary<string, Spread> Spreads => spreads;

    internal void Check(List<SceneObject> objects)
    {
        var ride = GameManager.Instance;
        if (ride is not null ? ride.moto is null : GaraManager.Instance?.moto is null)
        {
            return;
        }

        // Bikes and levels are counted whole: each has its own number of parts, and the garage keeps all it has shown.
        var place = Scenes.CurrentName;
        var bikes = objects.FindAll(node => node.Get<MotoController>() is not null);
        var parts = bikes.Sum(bike => bike.Tree().Count) + (ride?.currentParkourObj?.Tree().Count ?? 0);
        Note($"bikes in {place}", bikes.Count, SpareBikes);
        Note($"objects in {place}", objects.Count - parts, SpareObjects);
        Note($"bodies in {place}", Physics.BodyCount, SpareBodies);

        var scene = (ride?.Object ?? GaraManager.Instance!.Object).Root;
        if (!scenes.Exists(known => known.TryGetTarget(out var root) && root == scene))
        {
            scenes.Add(new(scene));
            CheckMemory(place);
        }
    }

    internal void Weigh(string when)
    {
        if (WeighsHeap)
        {
            GC.Collect();
            Note($"heap MB {when}", (int)(GC.GetTotalMemory(forceFullCollection: false) >> 20), SpareMegabytes);
        }
    }

    private void CheckMemory(string place)
    {
        Weigh($"in {place}");
        if (scenes.Count > 1 + SpareScenes)
        {
            GC.Collect();
        }

        scenes.RemoveAll(scene => !scene.TryGetTarget(out _));
        Note("scenes in memory", scenes.Count, SpareScenes);
    }

    private void Note(string what, int count, int spare)
    {
        var (fewest, most, _) = spreads.GetValueOrDefault(what, new Spread(count, count, count));
        spreads[what] = new Spread(Math.Min(fewest, count), Math.Max(most, count), count);
        if (count > fewest + spare)
        {
            throw new InvalidOperationException($"The {what} have grown from {fewest} to {count}.");
        }
    }

    public readonly record struct Spread(int Fewest, int Most, int Last);
}
