/*
 * Arms and disarms a panel that draws on the same pool as the full-screen pages, and counts how
 * often it was shown in between. ArmFASmall starts the count, the OnFASmallShown message raises
 * it, and DisarmFASmall reports it. The messages come in through the NativeFA object, which calls
 * ListenAs when it is created.
 */
namespace KolvuSDK;

/// <summary>Arms the small native panel that the bridge lays over an interstitial, from the full-screen pool.</summary>
public sealed class NativeFASmall(NativeAdManager core) : Component
{
    private readonly AdLog log = AdLog.Admob("NativeFASmall");
    private bool isArmedFASmall;

    /// <summary>Panels shown since the arming.</summary>
    private int countShow;

    public int GetFAPoolCount() => core.FA.GetFACount();

    /// <param name="reserveChain">The ads that must be left for a chained page.</param>
    public bool CheckNativeFASmallAvalable(int reserveChain) =>
        reserveChain < GetFAPoolCount() && core.FA.GetFACommonCount() > 0;

    public void ArmFASmall(int reserveChain)
    {
        // Without a configuration for the panel nothing is armed, and an earlier arming is left as
        // it was.
        if (core.FA.CfgFA?.Small is not { } small)
        {
            return;
        }

        countShow = 0;
        isArmedFASmall = true;
        log.Info(
            $"Arm cooldown={small.TimeCooldown}s delayNext={small.TimeDelayNext}s height={small.NativeHeight}dp "
            + $"reserve={reserveChain} poolFA={GetFAPoolCount()}");
        core.Bridge?.armFASmall(small.TimeCooldown, small.TimeDelayNext, small.NativeHeight, reserveChain);
    }

    public void DisarmFASmall()
    {
        // The total is reported once per arming: after three panels the first call logs 3, and a
        // second call logs nothing. The bridge is told to disarm either way.
        if (isArmedFASmall)
        {
            isArmedFASmall = false;
            log.Info($"Disarm -> tổng show trong lượt = {countShow}");
            FirebaseManager.instance?.LogEventCountShowNAFASmall(countShow);
            countShow = 0;
        }

        core.Bridge?.disarmFASmall();
    }

    /// <summary>The panel's messages are addressed to the object that feeds the pool.</summary>
    internal void ListenAs(NativeFA receiver)
    {
        // The increment inside the log text is the only place where panels are counted; without
        // this line the total would stay 0.
        receiver.Listen("OnFASmallShown", _ => log.Info($"Panel đã hiện (lượt thứ {++countShow})"));
        receiver.Listen("OnFASmallImpression", _ => log.Info("Impression"));
        receiver.Listen(nameof(OnFASmallClicked), OnFASmallClicked);
        receiver.Listen(nameof(OnFASmallPaid), OnFASmallPaid);
    }

    private void OnFASmallClicked(string text)
    {
        log.Info("Clicked");
        core.TrackClick();
    }

    private void OnFASmallPaid(string payload)
    {
        if (NativeRevenue.Read(payload, NativeRevenue.FullScreenSourceField, log) is { } paid)
        {
            // Shares the full-screen event, so the native_small slot is what tells the panel's
            // earnings apart there.
            FirebaseManager.instance?.LogEventECPMFA(paid.Amount, NativeAdManager.Platform, FaSlot.native_small);
            core.TrackRevenue(AdFormatAdjust.native_fa_small, paid);
        }
    }
}
