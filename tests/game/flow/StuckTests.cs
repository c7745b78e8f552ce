/*
 * Checks which contacts DetectStuck counts as scenery, by calling its trigger methods directly
 * with colliders that are never spawned.
 */
namespace Pelorix.Tests;

/// <summary>The volume round the player's bike that tells when it lies against the scenery.</summary>
public sealed class StuckTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARampLeftBesideAWallLeavesTheWallCounted()
    {
        var stuck = new DetectStuck();
        var (wall, ramp, traffic) = (Touching("Wall"), Touching("Ramp", Tags.Jump), Touching("Bike", layer: Layers.Ai));

        foreach (var contact in (Collider[])[wall, ramp, traffic])
        {
            stuck.OnTriggerEnter(contact);
        }

        // Neither the ramp, by its tag, nor the traffic, by its layer, may change the count on
        // leaving. If their exits were subtracted though their entries were not counted, it would
        // fall to -1 here.
        stuck.OnTriggerLeave(ramp);
        stuck.OnTriggerLeave(traffic);
        Assert.Equal(1, stuck.environmentCount);

        stuck.OnTriggerLeave(wall);
        Assert.Equal(0, stuck.environmentCount);
    }

    private static BoxCollider Touching(string name, string tag = "", int layer = 0)
    {
        var thing = new SceneObject(name) { Tag = tag, Layer = layer };
        return thing.Add(new BoxCollider());
    }
}
