using System.Runtime.CompilerServices;

namespace Pelorix.Tests;

public sealed class SceneMemoryTests
{
    [Fact]
    public void AMapLeavesMemoryWithItsScene()
    {
        using var player = new Player().LaunchSeasoned().StartRide("Free");
        var scenery = WatchScenery();

        player.SkipTo("Gara");
        player.Run(1);
        GC.Collect();

        Assert.NotEmpty(scenery);
        Assert.Empty(scenery.Select(each => each.Target).OfType<MeshRenderer>().Select(held => held.Object.Name));
    }

    // In a frame of its own, which leaves no reference behind on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchScenery() =>
        [.. Scenes.All<MeshRenderer>().Where(each => each.IsStatic).Select(each => new WeakReference(each))];
}
