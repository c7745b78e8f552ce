using System.Globalization;

namespace Pelorix.Devkit;

/// <summary>A long run of the random player, which prints what it did and where it went.</summary>
internal static class EnduranceRun
{
    private const double SecondsPerHour = 3600;

    /// <summary>Returns the exit code: 1 for a fault, 2 for a run without one that missed a scene or a popup.</summary>
    public static int Run(double hours, int seed)
    {
        var run = new Endurance(seed) { Growth = new GrowthWatch { WeighsHeap = true } };
        var nextHour = 1;
        try
        {
            run.PlayUntil(() =>
            {
                // A line for each hour of play, so that a long run that is stopped still tells how far it came.
                if (run.Tally.Seconds >= nextHour * SecondsPerHour)
                {
                    Console.Error.WriteLine($"{nextHour++} h, at {DateTime.UtcNow:HH:mm:ss}: {run.Tally}");
                }

                return run.Tally.Seconds >= hours * SecondsPerHour;
            });
        }
        catch (InvalidOperationException fault)
        {
            Console.Error.WriteLine(fault);
            return 1;
        }
        finally
        {
            Print(run);
        }

        return run.Itinerary.IsComplete ? 0 : 2;
    }

    /// <summary>Reads "--hours H" and "--seed N", in either order; none if there is anything else.</summary>
    public static (double Hours, int Seed)? Parse(string[] options) => options switch
    {
        [] => (1, 1),
        // Read the same on any desktop: "0.5" is half an hour, never five hours.
        ["--hours", var text, .. var rest]
            when double.TryParse(text, CultureInfo.InvariantCulture, out var hours) && double.IsFinite(hours)
                && hours > 0 && Parse(rest) is var (_, seed) =>
            (hours, seed),
        ["--seed", var text, .. var rest]
            when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) && Parse(rest) is var (hours, _) =>
            (hours, seed),
        _ => null,
    };

    private static void Print(Endurance run)
    {
        Console.WriteLine(run.Tally);
        foreach (var (place, visits) in run.Itinerary.Visits)
        {
            Console.WriteLine($"{place,-32} {(visits == 0 ? "MISSED" : $"{visits} visits")}");
        }

        string[] unused = [.. run.Itinerary.NeverClicked];
        Console.WriteLine($"Of {run.Itinerary.Buttons.Count} buttons, {unused.Length} were never clicked:");
        Array.ForEach(unused, path => Console.WriteLine($"  {path}"));
        foreach (var (what, spread) in run.Growth.Spreads)
        {
            Console.WriteLine($"{what,-32} {spread.Fewest} to {spread.Most}, at last {spread.Last}");
        }
    }
}
