/*
 * Checks that a log entry of several lines cannot pass for several entries, first on the text
 * alone and then in a written file.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

public sealed class GameLogTests
{
    /// <summary>
    /// A CR LF pair makes one break, as does a lone CR, and each other control character becomes
    /// one space.
    /// </summary>
    [Theory]
    [InlineData("Quitting.", "Quitting.")]
    [InlineData("Campaign=summer\n12:00:00.000 Error forged", "Campaign=summer\n    12:00:00.000 Error forged")]
    [InlineData("a\r\nb\rc", "a\n    b\n    c")]
    [InlineData("bell\a and \u001b[31mred", "bell  and  [31mred")]
    public void EveryLineButTheFirstIsIndentedAndNoControlCharacterIsWritten(string text, string written) =>
        Assert.Equal(written, GameLog.Indented(text));

    [Fact]
    public void AnExceptionKeepsItsStackOnLinesOfItsOwn()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (var log = new GameLog(folder))
        {
            log.Write(new LogLine(LogLevel.Error, "Fault\n   at Somewhere()"));
        }

        var lines = File.ReadAllLines(Path.Combine(folder, "game.log"));
        // The first 13 characters, as long as "12:00:00.000 ", are cut off before comparing. The
        // stack line has seven spaces: its own three after the four of the indent.
        Assert.Equal(("Error Fault", "       at Somewhere()"), (lines[0][13..], lines[1]));
        Directory.Delete(folder, recursive: true);
    }
}
