namespace Pelorix.Engine;

/// <summary>Tweens and pauses on one timeline, which plays, loops and dies as a single tween.</summary>
public sealed class Sequence : Tween
{
    private const float NotBegun = -1f;

    private readonly List<(float Start, Tween Tween)> entries = [];
    private float shown = NotBegun;

    internal Sequence(SceneObject owner)
        : base(owner, Ease.Linear)
    {
    }

    /// <summary>Plays a tween after all that is already there.</summary>
    public Sequence Append(Tween tween)
    {
        tween.Adopt();
        entries.Add((Duration, tween));
        Duration += tween.Length;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Restart()
    {
        Rewind(shown, 0f);
        shown = NotBegun;
    }

    private protected override void Show(float fraction)
    {
        var (from, to) = (shown, fraction * Duration);
        shown = to;
        if (to < from)
        {
            Rewind(from, to);
            return;
        }

        foreach (var (start, tween) in entries)
        {
            if (start <= to && from < start + tween.Length)
            {
                tween.Seek(to >= start + tween.Length ? tween.Length : to - start);
            }
        }
    }

    /// <summary>Undoes the later tweens first, so that the earliest has the last word on a shared value.</summary>
    private void Rewind(float from, float to)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (start <= from && to < start + tween.Length)
            {
                tween.Seek(MathF.Max(to - start, 0f));
            }
        }
    }
}
