using System.Buffers.Binary;
using System.Diagnostics;

namespace Pelorix.Tests;

/// <summary>
/// An X server of the test's own, whose pixels can be read and whose keyboard and mouse can be worked.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelorix-display-");
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24"];
        string[] arguments = ["-displayfd", "1", "-noreset", .. screen, "-fbdir", folder.FullName, .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Clicks a point of the game's screen, which counts from the bottom.</summary>
    public void Click(Vector2 point) => Do($"mousemove {point.X:F0} {Height - point.Y:F0} click 1");

    /// <summary>The game's window, or 0 while there is none.</summary>
    public nint Window => nint.TryParse(Do("search --onlyvisible --name ^Pelorix$"), out var window) ? window : 0;

    /// <summary>The colours on the screen as 0xRRGGBB, in rows from the top.</summary>
    public int[] Pixels()
    {
        // The server keeps its screen in a file: a header, and then the pixels.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = file.Length - Width * Height * 4;
        return [.. Enumerable.Range(0, Width * Height)
            .Select(i => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + i * 4)) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
