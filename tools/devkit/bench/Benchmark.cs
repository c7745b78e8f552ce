using System.Diagnostics;
using System.Text.Json;

namespace Pelorix.Devkit;

/// <summary>
/// Plays each scene in a window, with the look that players get, and prints its figures as a line of JSON.
/// </summary>
internal static class Benchmark
{
    private const int WarmUpFrames = 30;
    private const int EmptyFrames = 60;

    private static readonly JsonSerializerOptions Names =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <param name="scenes">None for all of them.</param>
    /// <param name="frames">How many are measured in each scene.</param>
    public static int Run(string[] scenes, int frames = 900)
    {
        var known = BenchVisit.SceneNames.Intersect(GameCatalog.Create().Scenes.Keys).ToArray();
        if (scenes.Except(known).Any())
        {
            Console.Error.WriteLine($"The benchmark knows these scenes: {string.Join(", ", known)}.");
            return 1;
        }

        using var window = new GameWindow(WindowUse.Measuring);
        foreach (var scene in scenes.Length == 0 ? known : scenes)
        {
            Console.WriteLine(JsonSerializer.Serialize(Measure(scene, window, frames), Names));

            // A player would start the next game afresh: what this one leaves behind must not weigh on the next.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        return 0;
    }

    private static BenchResult Measure(string scene, GameWindow window, int frames)
    {
        using var player = new Player();
        var visit = new BenchVisit(player, scene);
        visit.Launch();
        do
        {
            // The title screen, behind which shaders are compiled and the loading pictures taken.
            Draw(window, player.Runtime);
        }
        while (!window.Renderer.IsWarm);

        var loading = Stopwatch.StartNew();
        visit.Load();
        Draw(window, player.Runtime);
        loading.Stop();

        visit.Fill();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            visit.Steer();
            player.Frame();
            Draw(window, player.Runtime);
        }

        var (sim, physics, draw) = (new Timings(frames), new Timings(frames), new Timings(frames));
        var triangles = 0L;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            visit.Steer();
            player.Frame();
            sim.AddSince(start);
            physics.Add(player.Runtime.LastSolveTime);
            draw.Add(Draw(window, player.Runtime));
            triangles += window.Renderer.Triangles;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        using var process = Process.GetCurrentProcess();
        return new BenchResult(
            scene,
            sim.Median,
            sim.P99,
            physics.Median,
            allocated / frames,
            draw.Median,
            draw.P99,
            MeasureEmptyFrame(window),
            (int)(triangles / frames),
            loading.ElapsedMilliseconds,
            process.PeakWorkingSet64 >> 20);
    }

    private static double MeasureEmptyFrame(GameWindow window)
    {
        var empty = new Timings(EmptyFrames);
        for (var i = 0; i < EmptyFrames; i++)
        {
            empty.Add(Draw(window, null));
        }

        return empty.Median;
    }

    private static TimeSpan Draw(GameWindow window, Runtime? game)
    {
        var start = Stopwatch.GetTimestamp();
        window.Present(game);
        window.Finish();
        return Stopwatch.GetElapsedTime(start);
    }
}
