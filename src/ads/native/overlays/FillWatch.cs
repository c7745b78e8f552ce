namespace KolvuSDK;

/// <summary>
/// Watches one chance to show an ad, so that a chance that passes unused can be reported with its reason.
/// </summary>
internal sealed class FillWatch
{
    public bool IsWaiting { get; private set; }

    /// <summary>The chance came while a full-screen ad was showing, so no ad is to blame for missing it.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>Why the last show of this chance failed, if one did.</summary>
    public string? FailType { get; private set; }

    public bool IsMissing => IsWaiting && !IsBlocked;

    public void Start(bool blocked) => (IsWaiting, IsBlocked, FailType) = (true, blocked, null);

    public void Stop() => (IsWaiting, IsBlocked, FailType) = (false, false, null);

    public void NoteFailure(string? reason)
    {
        if (IsWaiting && !string.IsNullOrEmpty(reason))
        {
            FailType = reason;
        }
    }
}
