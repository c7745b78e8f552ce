namespace Pelorix.Content.Maps;

/// <summary>A named piece of a map, which can be built and placed by itself.</summary>
public sealed record MapPart(string Name, Template Template);

/// <summary>What a ride scene needs to know of its map. Everything is in world space.</summary>
public sealed record MapPlan
{
    /// <summary>Makes the map's sun, sky and air.</summary>
    public required Func<Lighting> Lighting { get; init; }

    /// <summary>The ground and all that stands on it, coins and fine zones included, in load order.</summary>
    public required IReadOnlyList<MapPart> Parts { get; init; }

    /// <summary>Where the player's bike starts, on the road's surface.</summary>
    public required Pose Spawn { get; init; }

    /// <summary>Where traffic starts: on both routes, facing along them.</summary>
    public Pose BotSpawn { get; init; } = Pose.Identity;

    /// <summary>The closed lines that traffic follows, as points in riding order; the first is not repeated.</summary>
    public IReadOnlyList<Vector3[]> Routes { get; init; } = [];

    /// <summary>Where the police car starts a chase, on a map that has one.</summary>
    public Pose? PoliceStart { get; init; }

    /// <summary>The places that open an offer when ridden into, each with all that shows it.</summary>
    public IReadOnlyList<Template> RewardTriggers { get; init; } = [];

    /// <summary>The faces of the map's billboards: its places for in-game ads.</summary>
    public Template? Billboards { get; init; }
}
