namespace KolvuSDK;

/// <summary>The wait before a failed load is tried again: 2, 4, 8, 16, 32 and then always 64 seconds.</summary>
internal sealed class Backoff
{
    private const int MostDoublings = 6;

    private int doublings;

    public int NextSeconds()
    {
        doublings = Math.Min(doublings + 1, MostDoublings);
        return 1 << doublings;
    }

    public void Reset() => doublings = 0;
}
