namespace Pelorix.Desktop;

/// <summary>
/// Joins the sections of a mesh that a view shows into as few draw calls as it can: neighbours in the index buffer
/// that share a pattern and a lighting, with any short stretch of hidden sections between them. A hidden section
/// draws no pixel, as it lies outside the view or turns away where faces are culled, and drawing its few triangles
/// costs a software renderer less than another call.
/// </summary>
/// <param name="byPattern">Whether each call draws a single pattern.</param>
internal struct SectionRuns(bool byPattern)
{
    public const int MaxHiddenTriangles = 256;

    private MeshSection run;
    private bool lit;

    // Indices of the hidden sections right behind the run; none once something that must not be drawn comes between.
    private int? hiddenBehind;

    /// <summary>A section that must not be drawn with these comes next: another shader's, or one occluded.</summary>
    public void Interrupt() => hiddenBehind = null;

    public void Hide(in MeshSection section) =>
        hiddenBehind = run.Count > 0
            && hiddenBehind is { } hidden
            && section.Start == run.Start + run.Count + hidden
            && hidden + section.Count <= MaxHiddenTriangles * 3
                ? hidden + section.Count
                : null;

    /// <summary>Takes a section that is seen into the run, or starts a run with it.</summary>
    /// <returns>Whether it started one, and the run that it ended, if any, is to be drawn.</returns>
    public bool Show(in MeshSection section, bool isLit, out MeshSection ended, out bool endedLit)
    {
        if (run.Count > 0
            && hiddenBehind is { } hidden
            && section.Start == run.Start + run.Count + hidden
            && (!byPattern || section.Pattern == run.Pattern)
            && isLit == lit)
        {
            run = run with { Count = run.Count + hidden + section.Count };
            (hiddenBehind, ended, endedLit) = (0, default, false);
            return false;
        }

        (ended, endedLit) = (run, lit);
        (run, lit, hiddenBehind) = (section, isLit, 0);
        return ended.Count > 0;
    }

    /// <summary>The run that is still open, if there is one.</summary>
    public readonly bool Last(out MeshSection last, out bool lastLit)
    {
        (last, lastLit) = (run, lit);
        return run.Count > 0;
    }
}
