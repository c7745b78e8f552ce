/*
 * Starts the built game as a process of its own on a virtual X server, and judges it by its exit
 * code, its error output and the files it leaves. Every run of one test shares the temporary data
 * home, so a later launch finds the preferences and logs of an earlier one. Start launches the
 * game there, Read and Launches look into its files, and PlaceOf learns from a windowless
 * rehearsal where to click. Dispose removes the home at the end.
 */
using System.Text.Json.Nodes;
using Pelorix.Driver;

namespace Pelorix.Tests;

public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("pelorix-home-");

    [Fact]
    public void TheWindowDrawsTakesClicksAndKeysAndClosesCleanly()
    {
        var spanish = PlaceOf("Español");
        using var display = new VirtualDisplay();
        using var game = Start(display);
        // Thousands of distinct colours tell a drawn picture from a blank or plain screen.
        game.WaitUntil(() => display.Pixels().Distinct().Count() > 5000);

        // The click is repeated at each poll, as one that comes too early may be lost.
        game.WaitUntil(() => Read("prefs.json").Contains("Choose_Language"), () => display.Click(spanish));
        game.WaitUntil(() => Read("analytics.jsonl").Contains("confirm_language"), () => display.Do("key Return"));
        Assert.Contains("espanol", Read("analytics.jsonl"));

        Signals.Close(display);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain("Exception", Read("game.log"));
    }

    [Fact]
    public void ASecondCopyStandsBackAndSignalsEndTheGameInOrder()
    {
        using var display = new VirtualDisplay();
        using (var first = Start(display))
        {
            // The second copy starts only after the first has stored its session count, so it is
            // sure to meet a running game.
            first.WaitUntil(() => Launches() == 1);
            using var second = Start(display);
            var (code, _, errors) = second.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("already running", errors);

            Signals.Send(first.Process, Signals.Terminate);
            Assert.Equal(0, first.WaitForExit().Code);
        }

        // Read while no game runs: the next launch moves this text to game.previous.log, where it
        // must turn up unchanged.
        var firstLog = Read("game.log");
        Assert.Contains("Quitting", firstLog);
        using var next = Start(display);
        next.WaitUntil(() => Launches() == 2);
        Signals.Send(next.Process, Signals.Interrupt);
        Assert.Equal(0, next.WaitForExit().Code);
        Assert.Equal(firstLog, Read("game.previous.log"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADisplayOrOpenGlItSaysSoInOneSentence(bool hasDisplay)
    {
        // Without a display, DISPLAY is unset for the game. With one, the X server runs but lacks
        // GLX, so opening OpenGL is what fails.
        using var display = hasDisplay ? new VirtualDisplay("-extension", "GLX") : null;
        using var game = Start(display);
        var (code, _, errors) = game.WaitForExit();

        Assert.Equal(2, code);
        Assert.Matches(@"\APelorix cannot open a window: [^\n]*\.\n\z", errors);
    }

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>Where a control lies, as a rehearsal without a window finds it.</summary>
    private static Vector2 PlaceOf(string control)
    {
        using var player = new Player().Launch();
        player.Hold(control);
        return Input.Pointer;
    }

    private RunningProgram Start(VirtualDisplay? display) => RunningProgram.Game(display, home.FullName);

    /// <summary>
    /// A missing or empty file, or one without the key, counts as no launches, so this can be
    /// polled from the start.
    /// </summary>
    private int Launches() => Read("prefs.json") is { Length: > 0 } text
        ? (int?)JsonNode.Parse(text)!["GameSessionCount"] ?? 0
        : 0;

    private string Read(string file) =>
        Path.Combine(home.FullName, "pelorix", file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
