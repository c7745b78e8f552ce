namespace Pelorix.Tests;

/// <summary>A player who knows the game, in the garage.</summary>
public abstract class GarageTest : FrontEndTest
{
    protected static GaraManager Garage => GaraManager.Instance!;

    protected static IReadOnlyList<Bike> Bikes => BikeTable.Data.BikeList;

    protected static float Discount => MoneyValues.BuildDefault.saleOffMoney;

    protected static float Balance => Prefs.GetFloat("Money");

    /// <summary>A first visit with some money, up to the calendar that greets it.</summary>
    protected void Arrive(float money, Action? store = null, string remote = "")
    {
        Launch(remote, _ =>
        {
            Player.Seasoned();
            Prefs.SetInt("ClaimFirstBikeDone", 1);
            Prefs.SetFloat("Money", money);
            store?.Invoke();
        });
        Visit();
    }

    /// <summary>A first visit with some money, past the calendar.</summary>
    protected void Enter(float money, Action? store = null, string remote = "")
    {
        Arrive(money, store, remote);
        Player.Click("Calendar/Close");
    }

    protected void Relaunch(int daysLater = 0)
    {
        Player.Calendar.Now += TimeSpan.FromDays(daysLater);
        Launch();
        Visit();
    }

    protected void Click(params string[] controls) => Array.ForEach(controls, Player.Click);

    /// <summary>Taps keys, giving each screen the time to come in.</summary>
    protected void Type(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Player.Run(0.4);
            Player.Tap(key);
        }
    }

    protected void WatchFor(string control)
    {
        Player.WaitForRewardedAd();
        Player.Click(control);
        Player.WatchAd();
    }

    protected void SetOff()
    {
        Click("Ride", "Modes/Career", "Continue");
        Player.WaitForRide();
    }

    protected void GoHome()
    {
        OpenFromPause("Garage");
        Player.WaitForScene("Gara");
        Player.Run(0.5);
    }

    private void Visit()
    {
        Player.SkipTo("Gara");
        Player.Run(0.5);
    }
}
