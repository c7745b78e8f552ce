using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pelorix.Tests;

/// <summary>One of the real executables, started as a user would start it.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RunningProgram(string name, VirtualDisplay? display, string dataHome, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = dataHome },
        };

        // A decimal comma and a dotless i, neither of which may change anything.
        start.Environment["LC_ALL"] = "tr_TR.UTF-8";
        Process = Process.Start(start)!;
        output = Process.StandardOutput.ReadToEndAsync();
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Starts the game: the published one if PELORIX_PUBLISHED names it, else the one just built.</summary>
    public static RunningProgram Game(VirtualDisplay? display, string dataHome) =>
        new(Environment.GetEnvironmentVariable("PELORIX_PUBLISHED") ?? "pelorix", display, dataHome);

    /// <param name="attempt">Is done again and again meanwhile.</param>
    public void WaitUntil(
        Func<bool> condition, Action? attempt = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(Process.HasExited, Process.HasExited ? $"It ended before {what}: {errors.Result}" : null);
            Assert.True(waiting.Elapsed < Patience, $"Still waiting for {what}");
            attempt?.Invoke();
        }
    }

    public void RepeatUntilExit(Action attempt)
    {
        for (var waiting = Stopwatch.StartNew(); !Process.HasExited; attempt())
        {
            Assert.True(waiting.Elapsed < Patience, "It does not end.");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(Process.WaitForExit(Patience), "It does not end.");
        return (Process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
