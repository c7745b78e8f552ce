namespace Pelorix.Devkit;

/// <summary>One scene's figures, printed under these names in snake case.</summary>
internal sealed record BenchResult(
    string Scene,
    double SimMsMedian,
    double SimMsP99,
    double PhysicsMsMedian,
    long AllocBytesPerFrame,
    double DrawMsMedian,
    double DrawMsP99,
    double EmptyFrameMs,
    int TrianglesPerFrame,
    long LoadMs,
    long PeakRssMb);
