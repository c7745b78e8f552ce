namespace Pelorix.Game;

/// <summary>
/// Keeps a review request ready, and launches it on demand. Where that fails, it opens the store page.
/// </summary>
public sealed class RateControl : Component
{
    private const string StorePage = "market://details?id=pelorix";

    private ReviewInfo? _playReviewInfo;
    private Routine? preparation;

    public static RateControl? Instance => Singleton<RateControl>.Current;

    private static IReviews _reviewManager => OutsideServices.Current.Reviews;

    public void RateAndReview(Action? action) => StartRoutine(LaunchReview(action));

    /// <summary>Shows the review, and runs the action whatever comes of it: the game is frozen until then.</summary>
    public IEnumerable<Wait> LaunchReview(Action? action)
    {
        if (_playReviewInfo is null)
        {
            preparation?.Stop();
            yield return Wait.For(InitReview(force: true));
        }

        if (_playReviewInfo is { } info)
        {
            bool? wasShown = null;
            _reviewManager.LaunchReviewFlow(info, shown => wasShown = shown);
            yield return Wait.Until(() => wasShown is not null);
            _playReviewInfo = null;
            if (wasShown is false)
            {
                DirectlyOpen();
            }
        }

        action?.Invoke();
    }

    public IEnumerable<Wait> InitReview(bool force)
    {
        (bool IsAnswered, ReviewInfo? Info) request = default;
        _reviewManager.RequestReviewFlow(info => request = (true, info));
        yield return Wait.Until(() => request.IsAnswered);
        _playReviewInfo = request.Info;
        if (request.Info is null && force)
        {
            DirectlyOpen();
        }
    }

    public void DirectlyOpen() => OutsideServices.Current.StorePage.Open(StorePage);

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Singleton<RateControl>.Current = this;
    }

    protected override void OnFirstFrame() => preparation = StartRoutine(InitReview(force: false));
}
