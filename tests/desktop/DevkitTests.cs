/*
 * Runs the devkit as a separate program on a virtual display and judges it by what it leaves
 * behind: pictures, printed figures, window pixels and its exit code. Run handles commands that
 * end by themselves, while the demo test keeps the program open, sends it keys and closes it. Both
 * the display and the temporary folder belong to the test instance, and Dispose removes them.
 */
using System.Text.Json.Nodes;

namespace Pelorix.Tests;

public sealed class DevkitTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelorix-devkit-");
    private readonly VirtualDisplay display = new();

    [Fact]
    public void AShotShowsTheSceneTheRightWayRoundWithItsShadows()
    {
        Run("shots", folder.FullName, "surfaces-day", "--size", "640x360", "--as-played");
        var picture = Picture.FromPng(File.ReadAllBytes(Assert.Single(folder.GetFiles("*.png")).FullName));

        // These points hold only for this scene at 640x360; another size or camera moves the sky,
        // the ball and the shadows away from them.
        var (sky, ball) = (At(320, 170), At(80, 275));
        Assert.True(sky.Z > 200 && sky.Z > sky.X, $"The sky is {sky}.");
        Assert.True(ball.X > 180 && ball.Y < 80, $"The first ball is {ball}.");
        // Shadows are judged against lit road in the same picture, so a change in overall
        // brightness does not matter, only a drop of a quarter or more.
        var sunlitRoad = At(320, 345).Length();
        Assert.True(At(20, 234).Length() < sunlitRoad * 0.75f, "The house on the left casts no shadow.");
        Assert.True(At(597, 302).Length() < sunlitRoad * 0.75f, "The last ball casts no shadow.");

        Vector3 At(int x, int y)
        {
            // Pixels lie row by row from the top with four bytes each, so (320, 170) at width 640
            // starts at (170 × 640 + 320) × 4 = 436480.
            var pixel = picture.Pixels[(((y * picture.Width) + x) * 4)..];
            return new Vector3(pixel[0], pixel[1], pixel[2]);
        }
    }

    /// <summary>A window taller than it is wide sees more above the wall, as the canvas does: still indoors.</summary>
    [Theory]
    [InlineData(600, 1000)]
    [InlineData(640, 1440)]
    public void ATallWindowSeesTheGarageCeilingRatherThanTheSky(int width, int height)
    {
        Run("shots", folder.FullName, "garage-first-bike", "--size", $"{width}x{height}", "--as-played");
        var picture = Picture.FromPng(File.ReadAllBytes(Assert.Single(folder.GetFiles("*.png")).FullName));

        // Between the wallet and the top of the wall, under the shade of the first popup.
        var brightest = 0;
        // The strip grows with the window: it ends at row 166 for a height of 1000 and at row 240
        // for 1440.
        for (var y = 60; y < height / 6; y++)
        {
            for (var x = 50; x < width - 50; x++)
            {
                var pixel = picture.Pixels.Slice(((y * picture.Width) + x) * 4, 3);
                brightest = Math.Max(brightest, pixel[0] + pixel[1] + pixel[2]);
            }
        }

        // The sum can reach 765, so 90 allows only a nearly black ceiling, and a single pixel of
        // sky fails the test.
        Assert.True(brightest < 90, $"Above the wall, red, green and blue add up to {brightest}.");
    }

    [Fact]
    public void TheBenchmarkGivesEveryFigureForEveryScene()
    {
        string[] figures =
        [
            "sim_ms_median", "sim_ms_p99", "physics_ms_median", "alloc_bytes_per_frame", "draw_ms_median",
            "draw_ms_p99", "empty_frame_ms", "triangles_per_frame", "load_ms", "peak_rss_mb",
        ];
        var lines = Run("bench", "--frames", "10").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var results = Array.ConvertAll(lines, line => JsonNode.Parse(line)!.AsObject());

        // Sorted first, because the order in which scenes are measured is not part of the
        // contract.
        Assert.Equal(["City", "Dirt", "Free", "Gara", "Parkour"], results.Select(row => $"{row["scene"]}").Order());
        Assert.All(results, result =>
        {
            // Here the order does count: names must match exactly, with the scene first.
            Assert.Equal(["scene", .. figures], result.Select(member => member.Key));
            // Allocation may rightly be zero in a frame, so it alone is exempt from being
            // positive.
            Assert.All(figures.Except(["alloc_bytes_per_frame"]), figure => Assert.True((double)result[figure]! > 0));
        });
    }

    /// <param name="key">Opens the view from above, with the grass around the town.</param>
    [Theory]
    [InlineData("target-follow", null, 0, 0.2)]
    [InlineData("path-finding", "Return", 0.3, 1)]
    public void ADemoRunsInTheWindowAndAnswersItsKeys(string demo, string? key, double fewestGreen, double mostGreen)
    {
        using var devkit = new RunningProgram("devkit", display, folder.FullName, "demo", demo);
        // Waiting for a window is not enough, as it may still be blank; thousands of distinct
        // colours mean that the scene is drawn. The window is tested first, so pixels are read
        // only once it exists.
        devkit.WaitUntil(() => display.Window != 0 && display.Pixels().Distinct().Count() > 5000);
        if (key is not null)
        {
            // The key is held for 0.2 seconds so that a frame can catch it down.
            devkit.WaitUntil(() => Green() > fewestGreen, () => display.Do($"keydown {key} sleep 0.2 keyup {key}"));
        }

        Assert.InRange(Green(), fewestGreen, mostGreen);
        Signals.Close(display);
        // Closing the window must end the program normally; on any other exit code its error
        // output becomes the failure message.
        var (code, _, errors) = devkit.WaitForExit();
        Assert.True(code == 0, errors);

        double Green() => display.Pixels().Average(pixel =>
        {
            var (red, green, blue) = (pixel >> 16, (pixel >> 8) & 0xFF, pixel & 0xFF);
            // A pixel is green if it leads both other channels by more than 30: (40, 90, 50)
            // counts, (100, 120, 60) does not. The average of ones and zeros is the green share of
            // the window.
            return green > red + 30 && green > blue + 30 ? 1 : 0;
        });
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    private string Run(params string[] arguments)
    {
        using var devkit = new RunningProgram("devkit", display, folder.FullName, arguments);
        var (code, output, errors) = devkit.WaitForExit();
        // A failed command stops the test here with the program's own errors, before its output is
        // read.
        Assert.True(code == 0, errors);
        return output;
    }
}
