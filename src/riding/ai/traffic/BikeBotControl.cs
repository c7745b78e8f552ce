namespace Pelorix.Game;

/// <summary>Keeps a few traffic bikes on the road, and a pool of those that have crashed.</summary>
public sealed class BikeBotControl : Component
{
    private const float SecondsBetweenSpawns = 5;

    public required IReadOnlyList<Template> prefabMotos;
    public required Transform posSpawn;
    public required SplineContainer spline;
    public required SplineContainer spline2;

    /// <summary>The most bikes that ride at once.</summary>
    public int maxBot = 5;

    /// <summary>Every bike that was ever made, by its template: active while it rides, inactive in the pool.</summary>
    public Dictionary<int, List<SceneObject>> motosSpawned = [];

    public static BikeBotControl? Instance => Singleton<BikeBotControl>.Current;

    public void Init()
    {
        Singleton<BikeBotControl>.Current = this;
        motosSpawned = [];
    }

    public SplineContainer GetRandomSpline() => Rng.Range(0, 2) == 0 ? spline : spline2;

    public IEnumerable<Wait> SpawnBotRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSpawns);
            if (CountRiding() < maxBot)
            {
                PoolBike(Rng.Range(0, prefabMotos.Count)).Transform.Pose = posSpawn.Pose;
            }
        }
    }

    /// <summary>An active bike of a template: one from the pool if there is one, or else a new one.</summary>
    public SceneObject PoolBike(int index)
    {
        motosSpawned.TryAdd(index, []);
        var bikes = motosSpawned[index];
        if (bikes.Find(static bike => !bike.Active) is { } pooled)
        {
            pooled.Active = true;
            return pooled;
        }

        bikes.Add(Scenes.Spawn(prefabMotos[index], posSpawn.Pose));
        return bikes[^1];
    }

    /// <summary>Puts a crashed bike back at the start, with its rider on it, and into the pool.</summary>
    public void ReturnMoto(SceneObject? moto)
    {
        if (moto.IfAlive() is not { } bike)
        {
            return;
        }

        var visual = bike.Require<AiVisual>();
        bike.Require<RigidBody>().Stop();
        bike.Transform.Pose = posSpawn.Pose;
        visual.anim?.OnReset();

        // At once: were the ragdoll still lying about when the bike next sets out, it could knock the rider off.
        visual.status.FollowRider();
        bike.Active = false;
    }

    private int CountRiding()
    {
        var riding = 0;
        foreach (var bikes in motosSpawned.Values)
        {
            foreach (var bike in bikes)
            {
                riding += bike.Active ? 1 : 0;
            }
        }

        return riding;
    }
}
