namespace Pelorix.Outside;

/// <summary>
/// A banner, rectangle or overlay test ad. It is seen while it is shown and filled, and each fill pays once.
/// </summary>
public sealed class InlineAd
{
    private bool isShown;
    private bool isUnpaid;
    private bool isDestroyed;
    private SceneObject? card;

    public required AdMarket Market { get; init; }

    public required AdLabel Label { get; init; }

    public required AdSize Size { get; set; }

    public required Action OnImpression { get; init; }

    public required Action OnClicked { get; init; }

    /// <summary>The point of the screen that the ad hangs on, 0..1 from the bottom left.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of the ad that hangs there.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>From the anchor to the pivot, in density-independent pixels with Y up.</summary>
    public Vector2 Offset { get; set; }

    public NativeTemplateStyle? Style { get; set; }

    /// <summary>The game's own design for the ad, when it has given one.</summary>
    public NativeLayout? Layout { get; init; }

    public bool IsFilled { get; private set; }

    /// <summary>Loads an ad now and again at every refresh. A failed refresh keeps the ad that is there.</summary>
    internal void KeepLoading(Action<AdFailure?> onAnswer, bool retriesFirstLoad)
    {
        Load();

        void Load()
        {
            if (!isDestroyed)
            {
                Market.Load(Label.UnitId, OnAnswer);
            }
        }

        void OnAnswer(AdFailure? failure)
        {
            if (isDestroyed)
            {
                return;
            }

            onAnswer(failure);
            if (failure is null)
            {
                Fill();
            }

            if (IsFilled || (retriesFirstLoad && failure != AdFailure.InvalidRequest))
            {
                Courier.Deliver(Market[Label.UnitId].RefreshSeconds, Load);
            }
        }
    }

    internal void Fill()
    {
        IsFilled = true;
        isUnpaid = true;
        SetShown(isShown);
    }

    internal void SetShown(bool shown)
    {
        isShown = shown;
        var isVisible = shown && IsFilled && !isDestroyed;
        Market.SetVisible(this, isVisible);
        if (!isVisible)
        {
            card?.Destroy();
            card = null;
            return;
        }

        card ??= Market.DrawsCards ? InlineCard.Spawn(this) : null;
        if (isUnpaid)
        {
            isUnpaid = false;
            Courier.Deliver(0, OnImpression);
        }
    }

    internal void Destroy()
    {
        isDestroyed = true;
        SetShown(false);
    }
}
