namespace Pelorix.Tests;

/// <summary>A player on the proving ground, and what the rules around the bike have told the analytics.</summary>
public abstract class RideTest : IDisposable
{
    protected const float StartBalance = 100;

    protected Player Player { get; } = new();

    protected List<AnalyticsRecord> Events { get; } = [];

    protected static Money Money => Money.instance!;

    protected static UiManager Overlay => UiManager.instance!;

    /// <summary>What has been added to the stored balance.</summary>
    protected static float Banked => Prefs.GetFloat("Money") - StartBalance;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches for a player who knows the game, after storing some more preferences.</summary>
    protected Player Launch(params (string Key, int Value)[] stored) => LaunchAsIs(() =>
    {
        Player.Seasoned();
        Prefs.SetFloat("Money", StartBalance);
        Array.ForEach(stored, pair => Prefs.SetInt(pair.Key, pair.Value));
    });

    protected Player LaunchAsIs(Action? prepare = null) => Player.Launch(outside =>
    {
        outside.Local.Journal.Recorded += Events.Add;
        prepare?.Invoke();
    });

    protected void Ride(params Template[] things) => Player.StartRide(GameMode.Career, ProvingGround.With(things));

    protected int CountOf(string eventName) => Events.Count(record => record.Name == eventName);

    /// <summary>Takes the least of some stretches of 1.5 s, since code that is not yet optimised may box.</summary>
    protected void AssertFramesAllocateNothing(int stretches) => Assert.Equal(0, Enumerable.Range(0, stretches).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Player.Run(1.5);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }));

    /// <summary>Holds a wheelie until it has counted for some seconds, and brakes it down.</summary>
    protected void Wheelie(float seconds)
    {
        Player.WheelieUntil(() => Money.time >= seconds);
        Player.Press(Key.S);
        Player.RunUntil(() => !Money.adding);
        Player.Release(Key.S);
        Player.Frame();
    }
}
