/*
 * Checks that preferences survive restarts, locales, damaged files and failing disks. Values set
 * through Prefs stay in memory until a frame, an explicit save or quitting writes prefs.json, and
 * a spare copy beside it serves when that file is missing or unreadable. Tests act on these files
 * directly between game.Quit and the next launch, mostly through Relaunch, and then read values,
 * files and log lines. The data folder belongs to the host and stays the same across relaunches
 * within a test.
 */
using System.Globalization;

namespace Pelorix.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();

    private string PrefsPath => Path.Combine(game.DataFolder, "prefs.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_survive_a_relaunch_under_a_locale_with_a_decimal_comma()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        Relaunch();
        Prefs.SetFloat("volume", 0.1f);
        // NaN is not stored: the earlier 0.1 must still be there after the relaunch.
        Prefs.SetFloat("volume", float.NaN);
        Prefs.SetInt("count", int.MaxValue);
        // Formatted with the comma culture this would begin with 1,5; the point expected below
        // shows that the culture no longer applies after a launch.
        Prefs.SetString("text", $"{1.5f} \"İ\"\n");

        Relaunch();

        Assert.Contains("\"volume\": 0.1,", File.ReadAllText(PrefsPath));
        Assert.Equal(0.1f, Prefs.GetFloat("volume"));
        Assert.Equal(int.MaxValue, Prefs.GetInt("count"));
        Assert.Equal("1.5 \"İ\"\n", Prefs.GetString("text"));
    }

    [Fact]
    public void A_frames_changes_are_written_together_and_an_explicit_save_at_once()
    {
        Prefs.SetInt("paid", 1);
        Prefs.SetInt("owned", 1);
        Assert.False(File.Exists(PrefsPath));

        game.Frame();
        // Excluding a closing brace between the two names requires both in one object, in the
        // order they were set.
        Assert.Matches("paid[^}]*owned", File.ReadAllText(PrefsPath));

        Prefs.DeleteKey("paid");
        Prefs.Save();
        Assert.DoesNotContain("paid", File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// The frame may start a background write of the new count, and the text set after it is newer
    /// than that write. Every sixth round, Save must leave the newest text on disk even if an older
    /// write is still under way.
    /// </summary>
    [Fact]
    public void Writes_in_the_background_never_overtake_a_save_and_quitting_waits_for_them()
    {
        game.Launch(host => new Runtime(host with { UsesThreads = true }, new Catalog()));
        for (var count = 1; count <= 60; count++)
        {
            Prefs.SetInt("count", count);
            game.Frame();
            Prefs.SetString("after", $"{count}");
            if (count % 6 == 0)
            {
                Prefs.Save();
                Assert.Contains($"\"after\": \"{count}\"", File.ReadAllText(PrefsPath));
            }
        }

        // No frame or save follows this change, so quitting alone has to get it to disk.
        Prefs.SetInt("count", -1);
        game.Quit();
        Assert.Contains("\"count\": -1", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default()
    {
        Relaunch("""{ "text": "7", "half": 0.5, "huge": 1e300, "beyond": 1e999, "list": [1], "nothing": null }""");

        // Quoted digits are not converted, 0.5 is no whole number, and 1e300 fits neither int nor
        // float. The float list leaves out half, since 0.5 is a valid float.
        Assert.All(["text", "half", "huge", "beyond", "list", "nothing"], key => Assert.Equal(3, Prefs.GetInt(key, 3)));
        Assert.All(["text", "huge", "beyond", "list"], key => Assert.Equal(3f, Prefs.GetFloat(key, 3f)));
        Assert.Equal("none", Prefs.GetString("half", "none"));
    }

    [Fact]
    public void Each_unreadable_file_is_set_aside_and_the_last_good_state_is_used()
    {
        Prefs.SetInt("money", 120);
        // Cut-off text, an empty file, two roots that are not objects, and a lone surrogate that
        // is no valid text.
        string[] wrecks = ["{ \"money\": 12", "", "null", "[1]", "{ \"money\": \"\\ud800\" }"];

        foreach (var (index, wreck) in wrecks.Index())
        {
            // Relaunch quits before it writes the wreck, so the first round leaves a good spare
            // holding 120. The frame then writes the main file anew, and wrecks are numbered from
            // 1 within the same folder.
            Relaunch(wreck);
            game.Frame();

            Assert.Equal(120, Prefs.GetInt("money"));
            Assert.Equal(wreck, File.ReadAllText(Path.Combine(game.DataFolder, $"prefs.unreadable-{index + 1}.json")));
            Assert.Contains("120", File.ReadAllText(PrefsPath));
            Assert.EndsWith("the game goes on from the last good copy.", game.LogLines.Last().Text);
        }
    }

    [Fact]
    public void Where_the_spare_is_unreadable_too_the_log_says_that_the_game_starts_afresh()
    {
        Prefs.SetInt("money", 120);
        // Quitting first matters: its own write would otherwise replace the damaged files made
        // below.
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.spare.json"), "{ \"money\": ");
        File.WriteAllText(PrefsPath, "");

        game.LaunchEmpty();
        game.Frame();

        Assert.Equal(0, Prefs.GetInt("money"));
        Assert.EndsWith("its spare could not be read either, so the game starts afresh.", game.LogLines.Last().Text);
    }

    [Fact]
    public void A_file_that_has_gone_while_its_spare_is_there_is_rebuilt_from_the_spare()
    {
        Prefs.SetInt("money", 120);
        game.Quit();
        File.Delete(PrefsPath);

        game.LaunchEmpty();
        Prefs.SetInt("launches", 1);
        game.Frame();

        Assert.Equal(120, Prefs.GetInt("money"));
        // Both copies must hold the recovered value, so that the change made after the launch has
        // not replaced it with a file of launches alone.
        Assert.All(new[] { PrefsPath, Path.Combine(game.DataFolder, "prefs.spare.json") }, file =>
            Assert.Contains("\"money\": 120", File.ReadAllText(file)));
    }

    [Fact]
    public void A_disk_that_refuses_keeps_the_last_good_file_is_logged_once_and_is_tried_again()
    {
        Prefs.SetInt("money", 1);
        Prefs.Save();
        // A directory in the place of the temporary file makes writing fail, while the good file
        // stays untouched.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");

        Prefs.SetInt("money", 2);
        Prefs.Save();
        game.Run(20);
        Assert.Contains("\"money\": 1", File.ReadAllText(PrefsPath));
        // Twenty seconds of failed attempts leave one line in the log.
        Assert.Single(game.LogLines);

        obstacle.Delete();
        // No value changes here, so the write must come from a retry within these six seconds.
        game.Run(6);
        Assert.Contains("\"money\": 2", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void A_data_folder_is_held_by_one_copy_at_a_time()
    {
        using (var first = DataFolderLock.TryAcquire(game.DataFolder))
        {
            Assert.NotNull(first);
            // The lock excludes a second holder even within the same process; disposing the first
            // one frees it.
            Assert.Null(DataFolderLock.TryAcquire(game.DataFolder));
        }

        using var next = DataFolderLock.TryAcquire(game.DataFolder);
        Assert.NotNull(next);
    }

    private void Relaunch(string? stored = null)
    {
        // Quitting writes pending values, so the stored text has to go in afterwards or it would
        // be overwritten.
        game.Quit();
        if (stored is not null)
        {
            File.WriteAllText(PrefsPath, stored);
        }

        game.LaunchEmpty();
    }
}
