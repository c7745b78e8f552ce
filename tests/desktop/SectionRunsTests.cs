/*
 * Checks how sections of a mesh are joined into fewer draw calls. Draw turns each letter into a
 * Show, Hide or Interrupt on SectionRuns, in index order, and writes down each run handed back. A
 * run comes back only when a later section cannot join it, so the one still open at the end has to
 * be fetched with Last.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

public sealed class SectionRunsTests
{
    /// <summary>
    /// Sections of ten triangles each, back to back. A letter says how the view takes each: Seen, seen and Lit,
    /// Hidden, or drawn by another shader (X); a digit after S gives its pattern. Each call drawn is given as the
    /// first and last section that it covers.
    /// </summary>
    [Theory]
    [InlineData("S S S", "0-2")]
    [InlineData("S H S", "0-2")]
    [InlineData("S H H H S", "0-4")]
    [InlineData("S X S", "0-0 2-2")]
    [InlineData("S H X H S", "0-0 4-4")]
    [InlineData("H S H", "1-1")]
    [InlineData("S H S L H L", "0-2 3-5")]
    [InlineData("S1 H S2", "0-0 2-2")]
    [InlineData("H H", "")]
    public void HiddenSectionsBetweenSeenOnesAreDrawnWithThemUnlessSomethingElseComesBetween(
        string sight, string calls)
    {
        // In "S H S L H L" the first L ends the run 0-2, and Last yields 3-5. In "H S H" the
        // hidden sections at either end are left out.
        Assert.Equal(calls, Draw(sight.Split(' '), byPattern: true, trianglesEach: 10));
    }

    [Fact]
    public void AStretchOfHiddenTrianglesTooLongToBeWorthDrawingSplitsTheCall()
    {
        // Two hidden sections come to the limit at most and are drawn along; three come to about
        // one and a half times the limit and split the call.
        var each = SectionRuns.MaxHiddenTriangles / 2;

        Assert.Equal("0-3", Draw(["S", "H", "H", "S"], byPattern: false, each));
        Assert.Equal("0-0 4-4", Draw(["S", "H", "H", "H", "S"], byPattern: false, each));
    }

    [Fact]
    public void SectionsThatAreNotNeighboursInTheIndicesAreNotJoined()
    {
        var runs = new SectionRuns(byPattern: false);
        // The first section covers indices 0 to 29 and the second starts at 60, so a joint call
        // would also draw 30 to 59, which belong to neither.
        var (first, gapped) = (new MeshSection(Pattern.None, 0, 30, default, default), new MeshSection(
            Pattern.None, 60, 30, default, default));

        // The first section only opens a run, so there is nothing to draw yet.
        Assert.False(runs.Show(first, isLit: false, out _, out _));
        Assert.True(runs.Show(gapped, isLit: false, out var ended, out _));
        Assert.Equal(first, ended);
    }

    private static string Draw(string[] sight, bool byPattern, int trianglesEach)
    {
        var runs = new SectionRuns(byPattern);
        var calls = new List<string>();
        // Turns indices back into section numbers: with ten triangles each, a start of 90 and a
        // count of 90 give 90 / 30 = 3 and 180 / 30 − 1 = 5, hence "3-5".
        void Add(MeshSection run) =>
            calls.Add($"{run.Start / 3 / trianglesEach}-{((run.Start + run.Count) / 3 / trianglesEach) - 1}");

        for (var i = 0; i < sight.Length; i++)
        {
            var pattern = sight[i].Length > 1 ? (Pattern)(sight[i][1] - '0') : Pattern.None;
            // Each section starts where the one before it ends, with three indices to a triangle.
            var section = new MeshSection(pattern, i * trianglesEach * 3, trianglesEach * 3, default, default);
            switch (sight[i][0])
            {
                case 'X':
                    runs.Interrupt();
                    break;
                case 'H':
                    runs.Hide(section);
                    break;
                default:
                    if (runs.Show(section, isLit: sight[i][0] == 'L', out var ended, out _))
                    {
                        Add(ended);
                    }

                    break;
            }
        }

        // Yields nothing if no section was seen, which leaves the empty string that "H H" expects.
        if (runs.Last(out var last, out _))
        {
            Add(last);
        }

        return string.Join(' ', calls);
    }
}
