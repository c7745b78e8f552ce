namespace Pelorix.Tests;

/// <summary>What the fault test has asked for, and what the ad layer owes it in return.</summary>
internal sealed class Ledger
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Dictionary<string, int> rowsOwed = [];
    private readonly Dictionary<string, Debt> rewardsByPlacement = [];
    private readonly List<Debt> debts = [];
    private Debt? rewardOnScreen;

    /// <summary>The statuses that rows have come with, and the steps that have shown an ad.</summary>
    public HashSet<string> Outcomes { get; } = [];

    public int Requests { get; private set; }

    public int Rewards { get; private set; }

    /// <summary>Notes a request that the tracker must report once.</summary>
    public void OweRow(string api, string placement)
    {
        Requests++;
        Owe($"{api} {AdsShowTracker.OrNull(placement)}", 1);
    }

    /// <summary>An after-show action that must run once if it is due, and never otherwise.</summary>
    public Action AfterShow(string placement, bool isDue) =>
        Open(new Debt($"the action after {placement}") { IsDue = isDue });

    /// <summary>A reward, which falls due when the player has watched the ad of its request.</summary>
    public Action Reward(string placement) =>
        Open(rewardsByPlacement[placement] = new Debt($"the reward of {placement}"));

    public void OnEvent(AnalyticsRecord record)
    {
        if (record is not { Name: "ShowAdRequest" } || record["ad_api"] is "show_native" or "show_immersive")
        {
            return;
        }

        Owe($"{record["ad_api"]} {record["placement"]}", -1);
        Outcomes.Add($"{record["status"]}");
        if (record["status"] is "shown")
        {
            Outcomes.Add($"{record["scenario_step"]}");
        }

        if (record["ad_api"] is "show_rw" && record["status"] is "shown")
        {
            rewardOnScreen = rewardsByPlacement[$"{record["placement"]}"];
        }
    }

    public void OnClosing(FullScreenAd ad)
    {
        if (rewardOnScreen is not null && (ad.HasEarnedReward || ad.Label.Kind == AdKind.Interstitial))
        {
            rewardOnScreen.IsDue = true;
            Rewards++;
        }

        rewardOnScreen = null;
    }

    /// <summary>Once all is quiet, nothing may be outstanding.</summary>
    public void AssertSettled()
    {
        Assert.DoesNotContain(rowsOwed, row => row.Value != 0);
        Assert.DoesNotContain(debts, debt => debt.IsDue);
        rowsOwed.Clear();
        debts.Clear();
    }

    private void Owe(string row, int amount) => rowsOwed[row] = rowsOwed.GetValueOrDefault(row) + amount;

    private Action Open(Debt debt)
    {
        debts.Add(debt);
        return () =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            Assert.True(debt.IsDue, $"Not due, or paid twice: {debt.What}");
            debt.IsDue = false;
        };
    }

    private sealed record Debt(string What)
    {
        public bool IsDue { get; set; }
    }
}
