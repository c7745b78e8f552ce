namespace Pelorix.Outside;

/// <summary>
/// One show of an interstitial, rewarded or app-open test ad. Game time stands still while it is open, as it does on a
/// phone, where such an ad puts the game in the background.
/// </summary>
public sealed class FullScreenAd
{
    public const float RewardSeconds = 3;
    public const float CloseControlSeconds = 1;

    private double openedAt;
    private SceneObject? card;

    public required AdMarket Market { get; init; }

    public required AdLabel Label { get; init; }

    public required Action OnOpened { get; init; }

    public required Action OnFailed { get; init; }

    public required Action OnClicked { get; init; }

    public required Action OnReward { get; init; }

    public required Action OnClosed { get; init; }

    public float SecondsOpen => (float)(Time.RealNow - openedAt);

    public bool CanClose => SecondsOpen >= CloseControlSeconds;

    public bool HasEarnedReward => Label.Kind == AdKind.Rewarded && SecondsOpen >= RewardSeconds;

    private AdUnit Unit => Market[Label.UnitId];

    /// <summary>
    /// Closes the ad as its close control does. The reward comes now, when the player can see it arrive.
    /// </summary>
    public void Close()
    {
        if (Market.FullScreen != this)
        {
            return;
        }

        var isRewarded = HasEarnedReward;
        Market.FullScreen = null;
        Time.IsHeld = false;
        card?.Destroy();
        Courier.Deliver(Unit.EventSeconds, () =>
        {
            if (isRewarded)
            {
                OnReward();
            }

            OnClosed();
        });
    }

    internal void Show() => Courier.Deliver(Unit.EventSeconds, () =>
    {
        if (Unit.FailsToShow || Market.FullScreen is not null)
        {
            OnFailed();
            return;
        }

        openedAt = Time.RealNow;
        Market.FullScreen = this;
        Time.IsHeld = true;
        card = Market.DrawsCards ? FullScreenCard.Spawn(this) : null;
        OnOpened();
    });
}
