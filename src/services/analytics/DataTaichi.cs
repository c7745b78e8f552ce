namespace Pelorix.Services;

/// <summary>A rule for <see cref="TaichiTracker"/>: which event to send after how much revenue.</summary>
public sealed class DataTaichi
{
    public string? EventName { get; set; }

    /// <summary>USD of revenue per step.</summary>
    public float Threshold { get; set; }

    /// <summary>1 fires at the first threshold and then at every impression; 2 fires at every threshold.</summary>
    public int Strategy { get; set; }
}
