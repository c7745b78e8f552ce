/*
 * Checks that a map's static renderers and collider meshes can be collected once the player has
 * left for the garage. They are watched through weak references, which keep nothing alive
 * themselves.
 */
using System.Runtime.CompilerServices;

namespace Pelorix.Tests;

public sealed class SceneMemoryTests
{
    [Theory]
    [InlineData("Free")]
    [InlineData("Dirt")]
    [InlineData("City")]
    [InlineData("Parkour")]
    public void AMapLeavesMemoryWithItsScene(string scene)
    {
        using var player = new Player().LaunchSeasoned().StartRide(scene);
        var scenery = WatchScenery();

        player.SkipTo("Gara");
        player.Run(1);
        GC.Collect();

        // Without this, a map where nothing was found to watch would pass.
        Assert.NotEmpty(scenery);
        Assert.Empty(scenery.Where(each => each.IsAlive).Select(held => held.Target?.GetType().Name));
    }

    // In a frame of its own, which leaves no reference behind on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchScenery() =>
    [
        .. Scenes.All<MeshRenderer>().Where(each => each.IsStatic).Select(each => new WeakReference(each)),
        .. Scenes.All<MeshCollider>().Select(each => new WeakReference(each.Mesh)),
    ];
}
