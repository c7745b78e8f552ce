/*
 * Tests the analytics log, a file with one JSON object per line, by writing events and reading the
 * file back. Each write opens a journal, appends one event and disposes it, so successive writes
 * act as successive launches and the file is complete when it is read. The theories repeat this
 * with and without background writing.
 */
using System.Text.Json.Nodes;

namespace Pelorix.Tests;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly HeadlessHost game = HeadlessHost.Empty();

    private string FilePath => Path.Combine(game.DataFolder, "analytics.jsonl");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LinesKeepTheOrderAndKindOfTheirParametersAndAreAppendedAcrossLaunches(bool inBackground)
    {
        // An int stays 2, a double keeps its 2.0, and NaN, for which JSON has no number, becomes a
        // string.
        Write(inBackground, "first", new("z", "a\n\"b\""), new("whole", 2), new("real", 2.0), new("odd", double.NaN));
        Write(inBackground, "second");

        const string start = """{"time":"2030-03-04T12:00:00Z","outlet":"test","name":""";
        Assert.Equal(
            [
                start + """ "first","parameters":{"z":"a\n\"b\"","whole":2,"real":2.0,"odd":"NaN"}}""".Trim(),
                start + """ "second","parameters":{}}""".Trim(),
            ],
            File.ReadAllLines(FilePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineThatAKillCutShortCostsTheNextLaunchNoLine(bool inBackground)
    {
        File.WriteAllText(FilePath, """{"time":"2030-03-04T12:00:00Z","outlet":"te""");

        Write(inBackground, "after");
        Write(inBackground, "later");

        // The broken fragment stays as the first line, so the first new event must start on a line
        // of its own.
        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(3, lines.Length);
        Assert.Equal(["after", "later"], lines[1..].Select(line => JsonNode.Parse(line)!["name"]!.GetValue<string>()));
    }

    [Fact]
    public void AFullFileIsSetAsideInPlaceOfTheOlderOne()
    {
        // With its wrapper each line is just over half the limit, so two fill a file. Six rounds
        // make three full files, and the next write sets the third aside.
        for (var round = 0; round < 6; round++)
        {
            Write(new string('x', AnalyticsJournal.MaxFileBytes / 2));
        }

        Write("latest");

        Assert.Contains("latest", Assert.Single(File.ReadAllLines(FilePath)));
        Assert.Equal(2, File.ReadAllLines(Path.Combine(game.DataFolder, "analytics.previous.jsonl")).Length);
    }

    [Fact]
    public void AFileThatCannotBeWrittenDisturbsNobody()
    {
        Directory.CreateDirectory(FilePath);

        Assert.Null(Record.Exception(() => Write("lost")));
    }

    [Fact]
    public void ATextCutThroughACharacterCostsNeitherItsLineNorTheLaterOnes()
    {
        // Dropping the last char splits the emoji's surrogate pair and leaves half a character,
        // which has no valid UTF-8 form.
        Write("cut", new EventParameter("campaign", "ride 🏍"[..^1]));

        Assert.Contains("ride", Assert.Single(File.ReadAllLines(FilePath)));
    }

    private void Write(string name, params EventParameter[] parameters) => Write(true, name, parameters);

    private void Write(bool inBackground, string name, params EventParameter[] parameters)
    {
        using var journal = new AnalyticsJournal(game.DataFolder, inBackground);
        journal.Append("test", name, parameters);
    }
}
