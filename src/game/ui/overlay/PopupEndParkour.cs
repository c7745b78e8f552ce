namespace Pelorix.Game;

/// <summary>Closes a parkour attempt. A loss offers a retry; a win offers its reward and then the next level.</summary>
public sealed class PopupEndParkour : Component
{
    public required SceneObject popupRoot;
    public required SceneObject loseGroup;
    public required SceneObject winGroup;
    public required SceneObject afterClaimGroup;

    /// <summary>Takes the place of <see cref="afterClaimGroup"/> in a challenge entered from another mode.</summary>
    public required SceneObject afterClaimChaGroup;

    public required SceneObject WinTitle;
    public required SceneObject LoseTitle;
    public required UiButton btnRetry;
    public required UiButton btnGiveUp;
    public required UiButton btnClaim;
    public required UiButton btnClaimX2;
    public required UiButton btnNext;
    public required UiButton btnHome;
    public required UiButton btnNextAds;
    public required UiButton btnHomeCha;
    public UiText? rewardText;

    public int winReward = 500;

    /// <summary>Is shown, but never paid.</summary>
    public int loseReward = 100;

    /// <summary>Whether the popup stands for a win.</summary>
    public bool isWin;

    private static bool IsChallenge => AdsManager.instance is { isParkourChallenge: true };

    private static int Level => GameManager.Instance?.currentParkourLevel ?? 0;

    /// <summary>A win has moved the level on before this popup opens, after the last one back to the first.</summary>
    private static int LevelWon => (Level + GameManager.ParkourLevelCount - 1) % GameManager.ParkourLevelCount;

    public void Show(bool win)
    {
        isWin = win;
        popupRoot.Active = true;
        afterClaimGroup.Active = afterClaimChaGroup.Active = false;
        WinTitle.Active = winGroup.Active = win;
        LoseTitle.Active = loseGroup.Active = !win;
        rewardText?.Set($"+{(win ? winReward : loseReward)}");
        AudioControl.Instance?.PlayCrash();
        Object.Active = true;
    }

    public void OnRetry()
    {
        MenuButton.Press(AdsPos.parkour_retry);
        Report(IsChallenge ? parkour_event.retry_challenge : parkour_event.retry, Level);
        popupRoot.Active = false;
        Object.Active = false;
        GameManager.Instance?.ParkourRetry();
    }

    public void OnGiveUp()
    {
        MenuButton.Press(AdsPos.parkour_gara);
        Report(IsChallenge ? parkour_event.give_up_challenge : parkour_event.give_up, Level);
        GoToGarage();
    }

    public void OnClaim(bool isX2)
    {
        AudioControl.Instance?.PlayButton();
        Report(IsChallenge ? parkour_event.claim_challenge : parkour_event.claim, LevelWon);
        if (isX2)
        {
            AdsManager.instance?.ShowRewaredAds(() => Claim(2 * winReward), AdsPos.rw_x2_Parkour);
        }
        else
        {
            AdsManager.instance?.ShowForceAds(AdsPos.parkour_claim);
            Claim(winReward);
        }
    }

    public void OnNext()
    {
        Report(parkour_event.next, LevelWon);
        MenuButton.Press(AdsPos.parkour_next);
        GoToNextLevel();
    }

    public void OnNextAds()
    {
        AudioControl.Instance?.PlayButton();
        AdsManager.instance?.ShowRewaredAds(
            () =>
            {
                // A slow ad may reward after the player has gone back to the other mode, whose ride it would take.
                if (!afterClaimChaGroup.IsLive)
                {
                    return;
                }

                Report(parkour_event.next, LevelWon);
                GoToNextLevel();
            },
            AdsPos.rw_parkour_next);
    }

    public void OnHome()
    {
        Report(parkour_event.home, LevelWon);
        MenuButton.Press(AdsPos.parkour_gara);
        GoToGarage();
    }

    /// <summary>Returns to the mode from which the challenge was entered.</summary>
    public void OnBackCha()
    {
        Report(parkour_event.home, LevelWon);
        MenuButton.Press(AdsPos.parkour_gara);
        LoadingUi.Instance?.Show(false);
        Scenes.Load(AdsManager.instance?.previousMode switch
        {
            GameMode.Dirt => "Dirt",
            GameMode.Police => "City",
            _ => "Free",
        });
    }

    public void GrantReward(int amount)
    {
        Money.instance?.AddMoney(amount);
        AudioControl.Instance?.PlayCash();
        rewardText?.Set($"+{amount}");
    }

    public void ActionOnClaim()
    {
        winGroup.Active = false;
        (IsChallenge ? afterClaimChaGroup : afterClaimGroup).Active = true;
    }

    /// <summary>A parkour attempt records nothing when its popup comes in; only a ride's first death is kept.</summary>
    public void OnHit()
    {
    }

    protected override void OnCreate()
    {
        btnRetry.Clicked += OnRetry;
        btnGiveUp.Clicked += OnGiveUp;
        btnClaim.Clicked += () => OnClaim(false);
        btnClaimX2.Clicked += () => OnClaim(true);
        btnNext.Clicked += OnNext;
        btnHome.Clicked += OnHome;
        btnHomeCha.Clicked += OnBackCha;
        btnNextAds.Clicked += OnNextAds;
    }

    private static void Report(parkour_event what, int level) =>
        FirebaseAnalyticsControl.Instance?.LogEventParkour(what, level);

    private void Claim(int amount)
    {
        // The plain reward may have been taken while the ad for the double one was on its way.
        if (winGroup.Active)
        {
            GrantReward(amount);
            ActionOnClaim();
        }
    }

    private void GoToNextLevel()
    {
        popupRoot.Active = false;
        GameManager.Instance?.ParkourNext();
    }

    private void GoToGarage()
    {
        popupRoot.Active = false;
        LoadingUi.Instance?.Show(false);
        Scenes.Load("Gara");
    }
}
