using System.Diagnostics;
using Pelorix.Driver;
using Xunit.Abstractions;

namespace Pelorix.Tests;

/// <summary>Kills the real game as it saves a deal in the garage. PELORIX_KILLS says how many times.</summary>
public sealed class KillTests : IDisposable
{
    private const string Bike = "Tibbit";

    private static readonly Holding Before = new(Money: 5_000, OwnsBike: false);
    private static readonly TimeSpan ChoosingTime = TimeSpan.FromSeconds(1);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("pelorix-home-");
    private readonly Dictionary<string, Vector2> places = [];
    private readonly ITestOutputHelper output;
    private readonly string folder;
    private readonly string startingPrefs;
    private readonly Holding bought;
    private readonly Holding sold;

    /// <summary>A rehearsal without a window finds the controls, and what each deal leaves the player with.</summary>
    public KillTests(ITestOutputHelper output)
    {
        this.output = output;
        folder = Path.Combine(home.FullName, "pelorix");
        using var player = new Player().Launch(_ => Prefs.SetFloat("Money", Before.Money));
        Rehearse("Languages/Confirm", "FirstBike/Claim", "Calendar/Close");
        startingPrefs = File.ReadAllText(Path.Combine(player.DataFolder, "prefs.json"));

        Rehearse("Bikes", Bike, "Buy", "ConfirmBuy/Yes");
        bought = Holding.Stored;
        Rehearse("Sell", "ConfirmSell/Yes");
        sold = Holding.Stored;

        void Rehearse(params string[] controls)
        {
            foreach (var control in controls)
            {
                player.Click(control);
                places[control] = Input.Pointer;
            }
        }
    }

    [Fact]
    public void AKillLeavesEachDealWholeOrUndone()
    {
        Assert.True(bought.OwnsBike && !sold.OwnsBike && bought.Money < sold.Money && sold.Money < Before.Money);
        var kills = int.Parse(Environment.GetEnvironmentVariable("PELORIX_KILLS") ?? "2");
        using var display = new VirtualDisplay();
        for (var kill = 0; kill < kills; kill++)
        {
            // A save writes a draft of the file, puts it in place, and does the same for the spare copy.
            var sells = kill % 2 == 1;
            var draft = (kill + kill / 2) % 2 == 0 ? "prefs.json.tmp" : "prefs.spare.json.tmp";
            PlayAndKill(display, sells, draft);

            var drafts = Directory.GetFiles(folder, "prefs*.tmp").Select(Path.GetFileName).DefaultIfEmpty("no draft");
            var found = Load();
            Holding[] allowed = sells ? [bought, sold] : [Before, bought];
            Assert.Contains(found, allowed);
            var outcome = found == allowed[0] ? "undone" : "whole";
            output.WriteLine($"{(sells ? "sale" : "purchase")} {outcome}, {string.Join(", ", drafts)} left");
            Directory.Delete(folder, recursive: true);
        }
    }

    public void Dispose() => home.Delete(recursive: true);

    private void PlayAndKill(VirtualDisplay display, bool sells, string draft)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "prefs.json"), startingPrefs);
        using var game = RunningProgram.Game(display, home.FullName);

        // The game stores each first step of a new player, which tells that a press has arrived. Each press waits for
        // the one before it: a click meant for the title that reached the bikes would choose another bike.
        var analytics = Path.Combine(folder, "analytics.jsonl");
        game.WaitUntil(
            () => File.Exists(analytics) && File.ReadAllText(analytics).Contains("confirm_language"),
            () => Click("Languages/Confirm"));
        game.WaitUntil(() => IsSaved("FirstClickBike"), () => display.Do("key 1"));

        // A click still on its way to the title may yet land on the bike below it in the shop: the bike is clicked on
        // for a while, so that it is the one shown when its button is pressed.
        var choosing = Stopwatch.StartNew();
        game.WaitUntil(() => choosing.Elapsed > ChoosingTime && IsSaved("FirstClickItemBike"), () => Click(Bike));
        game.WaitUntil(() => IsSaved("FirstClickBuyBike"), () => Click("Buy"));
        if (sells)
        {
            game.WaitUntil(() => IsSaved("Bike1"), () => Click("ConfirmBuy/Yes"));
        }

        // A sleeping watcher would wake too late. This one stops, too, at a save that went by unseen.
        var isOver = false;
        var killer = new Thread(() =>
        {
            var (path, spare) = (Path.Combine(folder, draft), Path.Combine(folder, "prefs.spare.json"));
            var written = File.GetLastWriteTimeUtc(spare);
            while (!File.Exists(path) && File.GetLastWriteTimeUtc(spare) == written && !Volatile.Read(ref isOver))
            {
                Thread.SpinWait(20);
            }

            game.Process.Kill();
        });
        killer.Start();
        try
        {
            game.RepeatUntilExit(() =>
            {
                display.Do("key s");
                Click(sells ? "ConfirmSell/Yes" : "ConfirmBuy/Yes");
            });
        }
        finally
        {
            Volatile.Write(ref isOver, true);
            killer.Join();
        }

        Assert.Equal(Signals.KilledExitCode, game.Process.ExitCode);

        void Click(string control) => display.Click(places[control]);
    }

    /// <summary>The spare copy is written last.</summary>
    private bool IsSaved(string key) => Path.Combine(folder, "prefs.spare.json") is var path
        && File.Exists(path) && File.ReadAllText(path).Contains($"\"{key}\"");

    /// <summary>Launches a game on what the kill has left, drafts and all.</summary>
    private Holding Load()
    {
        using var player = new Player();
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(player.DataFolder, Path.GetFileName(file)));
        }

        player.Launch();
        Assert.False(player.HasLogged("[Prefs]"), "The preferences did not load.");
        return Holding.Stored;
    }

    private sealed record Holding(float Money, bool OwnsBike)
    {
        public static Holding Stored => new(Prefs.GetFloat("Money"), Prefs.HasKey("Bike1"));
    }
}
