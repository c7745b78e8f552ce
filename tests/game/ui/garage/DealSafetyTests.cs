using System.Text.Json.Nodes;

namespace Pelorix.Tests;

/// <summary>Whenever the game is killed, the file on disk holds all of a deal or none of it.</summary>
public sealed class DealSafetyTests : GarageTest
{
    private const float Savings = 9_000;

    [Theory]
    [InlineData("Bike1 FirstBuy", "Bikes", "Tibbit", "Buy", "Yes")]
    [InlineData("Bike5", "Bikes", "Velmora", "Sell", "Yes")]
    [InlineData("Char3", "Crew", "Bruno", "Buy", "Yes")]
    [InlineData("Partner1", "Crew", "PassengerTab", "Theo", "Buy", "Yes")]
    [InlineData("DailyReward_Claimed_1", "Rewards", "Day1")]
    public void NoSavedStateHoldsHalfADeal(string keys, params string[] way)
    {
        Enter(Savings, () => Prefs.SetInt("Bike5", 1));
        var states = WatchTheDisk(keys.Split(' '));

        Click(way);

        AssertOneStep(states);
    }

    [Fact]
    public void NoSavedStateHoldsTheDailyMoneyWithoutItsDay()
    {
        Enter(Savings);
        var states = WatchTheDisk("DailyMoneyDay");
        Player.Calendar.Now += TimeSpan.FromDays(7);

        Player.SkipTo("Gara");
        Click("DailyMoney/Claim");

        AssertOneStep(states);
    }

    /// <summary>There was a state before and one after, which differ in everything, and none between.</summary>
    private static void AssertOneStep(List<string?[]> states)
    {
        var (before, after) = (states[0], states[^1]);
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(states, state => Assert.True(state.SequenceEqual(before) || state.SequenceEqual(after)));
    }

    /// <summary>
    /// Notes the balance and some keys as the file has them, at each sound, event and look at the ad rules. It assumes
    /// the worst: that each of those also saves.
    /// </summary>
    private List<string?[]> WatchTheDisk(params string[] keys)
    {
        var states = new List<string?[]>();
        Player.Runtime.Mixer.Started += (_, _) => SaveAndLook();
        Player.LineLogged += _ => SaveAndLook();
        OutsideServices.Current.Local.Journal.Recorded += _ => SaveAndLook();
        Look();
        return states;

        void SaveAndLook()
        {
            Look();
            Prefs.Save();
            Look();
        }

        void Look()
        {
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(Player.DataFolder, "prefs.json")))!;
            states.Add([.. keys.Append("Money").Select(key => file[key]?.ToString())]);
        }
    }
}
