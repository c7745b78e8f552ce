namespace Pelorix.Outside;

/// <summary>
/// A desktop has no store: its review and its page are cards over the game, and nothing leaves the machine.
/// </summary>
public sealed class LocalStore : StandIn, IReviews, IStorePage
{
    /// <summary>Asks for the review's card; the argument is to be called when the player closes it.</summary>
    public event Action<Action>? ReviewShown;

    /// <summary>Asks for the card of the page at an address.</summary>
    public event Action<string>? PageShown;

    public void RequestReviewFlow(Action<ReviewInfo?> done) =>
        Answer(() => done(Failure is null ? new ReviewInfo() : null));

    public void LaunchReviewFlow(ReviewInfo info, Action<bool> done) => Answer(() =>
    {
        if (Failure is null && ReviewShown is { } show)
        {
            show(() => done(true));
        }
        else
        {
            done(false);
        }
    });

    public void Open(string address) => PageShown?.Invoke(address);
}
