namespace Pelorix.Game;

// TODO: unfinished
public sealed class GaraManager : Component
{
    public int riderIndex;
    public int partnerIndex;
    public required ChooseModePopup chooseMode;
    public required SceneObject popupUnlockPolice;
    public required SceneObject popupUnlockParkour;

    public static GaraManager? Instance => Singleton<GaraManager>.Current;

    public void Ride() => chooseMode.Object.Active = true;

    public void HideAds() { }

    public void UnHideAds() { }

    public void ShowPopupUnlockPolice() => popupUnlockPolice.Active = true;

    public void ShowPopupUnlockParkour() => popupUnlockParkour.Active = true;

    public void OnUnlockMap(GameMode mode)
    {
        (mode == GameMode.Police ? popupUnlockPolice : popupUnlockParkour).Active = false;
        chooseMode.InitLock();
    }

    protected override void OnCreate() => Singleton<GaraManager>.Current = this;

    protected override void OnFirstFrame() => LoadingUi.Instance?.Hide();
}
