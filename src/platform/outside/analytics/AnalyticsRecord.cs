namespace Pelorix.Outside;

/// <summary>One thing that an analytics outlet was told.</summary>
public sealed record AnalyticsRecord(DateTime Time, string Outlet, string Name, EventParameter[] Parameters)
{
    /// <summary>The value of a parameter, or null when the event has none of that name.</summary>
    public object? this[string parameter] => Array.Find(Parameters, each => each.Name == parameter).Value;
}
