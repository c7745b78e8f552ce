/*
 * Exercises IdRotation, which picks the ad ids in use and moves on after a number of shows or
 * days. Resolve brings the stored state into line with the configuration and returns the sets to
 * feed; AddShow counts an impression and tells whether it ended an id's turn. State passes between
 * instances through Prefs under Key, so a new instance stands for a new launch, and the host's
 * calendar supplies the time.
 */
namespace Pelorix.Tests;

public sealed class IdRotationTests : IDisposable
{
    private const string Key = "rotation";

    private readonly AdsHost game = new AdsHost().Ready("{}");
    private readonly IdRotation rotation = new(Key, "Test");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rotation is off both at 0 and at 3, where the active sets are as many as those listed. The
    /// set with a blank id is left out either way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void WithRotationOffEveryRealSetIsFedAndNothingIsStored(int activeSets)
    {
        var data = Sets("a", " ", "c");
        data.ActiveSets = activeSets;

        Assert.Equal(["a", "c"], rotation.Resolve(data).Select(set => set.IdHi));
        Assert.False(rotation.AddShow("a", data));
        Assert.Equal(("", false), (rotation.ActiveIds, Prefs.HasKey(Key)));
    }

    [Fact]
    public void IdsTakeTurnsByImpressionsAcrossLaunches()
    {
        var data = Sets("a", "b", "c");
        data.MaxShowPerId = 2;
        var turns = "";
        for (var launch = 0; launch < 8; launch++)
        {
            // A fresh instance on each pass has only the stored state to go by, so the counts must
            // survive in Prefs.
            var relaunched = new IdRotation(Key, "Test");
            var id = Assert.Single(relaunched.Resolve(data)).IdHi!;
            Assert.False(relaunched.AddShow("stranger", data));
            // A space marks an impression that ended a turn. With two shows per id, launches 1 and
            // 2 give "aa ", and the fourth turn is back at "a".
            turns += id + (relaunched.AddShow(id, data) ? " " : "");
        }

        Assert.Equal("aa bb cc aa ", turns);
        var since = game.Calendar.Now.ToUnixTimeSeconds();
        // The id retired longest ago comes back first. After a, b and c have had their turns, a
        // returns and leaves [b, c]; when a retires again, b becomes active and [c, a] remains.
        Assert.Equal(
            $$"""{"hi":{"active":[{"id":"b","shows":0,"since":{{since}}}],"retired":["c","a"]},"""
            + """
                "me":{"active":[],"retired":[]},"all":{"active":[],"retired":[]},"seeded":false,"start":0.0}
                """,
            Prefs.GetString(Key));
    }

    [Fact]
    public void AnIdAgesOutCountingFromAClockThatWasSetBack()
    {
        var data = Sets("a", "b");
        data.MaxDaysPerId = 2;

        // Elements are evaluated from left to right, each moving the clock. Going back 30 days
        // restarts the count at the new date, so 1.9 days keep "a" and another 0.1 reaches the
        // limit of 2.
        Assert.Equal(["a", "a", "a", "b"], [After(0), After(-30), After(1.9), After(0.1)]);
        Assert.Equal(["Đổi id [hi] a (0 lần show, 2 ngày) -> b"], game.Logged("[AdmobSDK] Test: "));

        string After(double days)
        {
            game.Calendar.Now += TimeSpan.FromDays(days);
            rotation.Resolve(data);
            return rotation.ActiveIds;
        }
    }

    [Fact]
    public void TheSlotsFollowAChangedConfiguration()
    {
        var data = Sets("a", "b", "c", "d");
        (data.ActiveSets, data.ListAdmobNAID![3]!.IdAll) = (2, " only ");
        // Each kind of id rotates by itself: the only IdAll belongs to the fourth set, yet it is
        // trimmed and fed with the first.
        Assert.Equal(["a|only", "b|"], rotation.Resolve(data).Select(set => $"{set.IdHi}|{set.IdAll}"));

        // Now "a" is gone and one slot remains instead of two; "c" takes it, and "b" is retired
        // although it was active.
        rotation.Resolve(Sets("b", "c", "d"));
        Assert.Equal("c", rotation.ActiveIds);
        Assert.Equal(["b"], Json.Read<IdRotateState>(Prefs.GetString(Key))!.hi.retired);
    }

    /// <summary>
    /// A start of 0.5 among four ids means index 2, so "c"; values outside the range lead to "a".
    /// Unknown or null entries are skipped, and the first retired id fills the gap. A null
    /// expectation means that the state is made anew with a random start.
    /// </summary>
    [Theory]
    [InlineData("{ seeded: true, start: 0.5 }", "c", false)]
    [InlineData("{ seeded: true, start: -7.3 }", "a", false)]
    [InlineData("{ seeded: true, start: 1e30 }", "a", false)]
    [InlineData("{ seeded: true, hi: null, me: { active: null, retired: null } }", "a", false)]
    [InlineData("{ seeded: true, hi: { active: [null, { id: null }, { id: 'd' }], retired: [null] } }", "d", false)]
    [InlineData("{ seeded: true, hi: { active: [{ id: 'gone' }], retired: ['b', 'a', 'd', 'c'] } }", "b", false)]
    [InlineData("null", null, false)]
    [InlineData("{ hi: [", null, true)]
    [InlineData("{ start: NaN }", null, true)]
    public void WhateverWasStoredLeadsToOneActiveId(string stored, string? expected, bool isReported)
    {
        Prefs.SetString(Key, stored);
        var data = Sets("a", "b", "c", "d");
        data.RandomStart = 1;
        rotation.Resolve(data);

        var saved = Json.Read<IdRotateState>(Prefs.GetString(Key))!;
        Assert.True(saved.seeded);
        // For a random start the expected id is worked out from the saved one: 0.3 * 4 = 1.2 is
        // cut to 1, which is "b".
        Assert.Equal(expected ?? $"{"abcd"[(int)(saved.start * 4)]}", rotation.ActiveIds);
        Assert.Equal(isReported, game.HasLogged("[AdmobSDK] Test: Đọc trạng thái xoay id lỗi -> "));
    }

    private static DataAdmob Sets(params string[] ids) =>
        new() { ActiveSets = 1, ListAdmobNAID = [.. ids.Select(id => new AdmobNAID { IdHi = id })] };
}
