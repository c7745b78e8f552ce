namespace Pelorix.Outside;

/// <summary>A local stand-in for a service that answers later. It can be made slow, silent or failing.</summary>
public abstract class StandIn
{
    /// <summary>How long an answer takes, in real seconds.</summary>
    public float Delay { get; set; }

    /// <summary>While set, requests are never answered.</summary>
    public bool Silent { get; set; }

    /// <summary>While set, requests fail with this reason.</summary>
    public string? Failure { get; set; }

    /// <summary>Answers on the main thread in a later frame.</summary>
    protected void Answer(Action answer)
    {
        if (!Silent)
        {
            Courier.Deliver(Delay, answer);
        }
    }

    protected void AnswerFromOwnThread(Action answer) => Answer(() => RunOnOwnThread(answer));

    /// <summary>Answers on another thread. The frame waits for it, so that a run still repeats exactly.</summary>
    protected void RunOnOwnThread(Action answer)
    {
        var thread = new Thread(answer.Invoke) { IsBackground = true, Name = GetType().Name };
        thread.Start();
        thread.Join();
    }

    /// <summary>Fails a call that has no answer to carry the <see cref="Failure"/>.</summary>
    protected void ThrowIfFailing()
    {
        if (Failure is not null)
        {
            throw new InvalidOperationException(Failure);
        }
    }
}
