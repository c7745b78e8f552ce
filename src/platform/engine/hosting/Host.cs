namespace Pelorix.Engine;

/// <summary>What the world outside hands to a game. The window is one host; tests and tools are another.</summary>
public sealed record Host
{
    /// <summary>The date, the time of day and the time zone.</summary>
    public required TimeProvider Calendar { get; init; }

    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public required Action<LogLine> WriteLog { get; init; }

    /// <summary>
    /// Whether slow work may run on other threads. Without them it is done on the spot, so that a run repeats exactly.
    /// </summary>
    public required bool UsesThreads { get; init; }
}
