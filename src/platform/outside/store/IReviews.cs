namespace Pelorix.Outside;

/// <summary>The store's in-app review. It answers on the main thread.</summary>
public interface IReviews
{
    /// <summary>Prepares one review; answers null when it cannot.</summary>
    void RequestReviewFlow(Action<ReviewInfo?> done);

    /// <summary>
    /// Shows a prepared review; answers when the player is through with it, or false when it cannot be shown.
    /// </summary>
    void LaunchReviewFlow(ReviewInfo info, Action<bool> done);
}

/// <summary>The ticket for one review.</summary>
public sealed class ReviewInfo;

/// <summary>The store's own app.</summary>
public interface IStorePage
{
    void Open(string address);
}
