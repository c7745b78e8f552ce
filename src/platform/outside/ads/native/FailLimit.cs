namespace Pelorix.Outside;

/// <summary>Rests an ad unit that has failed too often in a row.</summary>
internal sealed class FailLimit
{
    private readonly Dictionary<string, (int Fails, double LastAt)> streaks = [];

    /// <summary>0 or less sets no limit.</summary>
    public int MaxFails { get; set; }

    public float RestSeconds { get; set; }

    public bool IsResting(string unit) =>
        MaxFails > 0 && streaks.TryGetValue(unit, out var streak)
        && streak.Fails >= MaxFails && Time.RealNow < streak.LastAt + RestSeconds;

    public void Note(string unit, bool failed) =>
        streaks[unit] = (failed ? streaks.GetValueOrDefault(unit).Fails + 1 : 0, Time.RealNow);

    public void Reset() => streaks.Clear();
}
