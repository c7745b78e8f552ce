namespace Pelorix.Game;

/// <summary>Runs one ride scene: sets it up, puts the player's bike on the road and ends each run once.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Seconds for which the loading overlay stays up while the bike and the camera settle.</summary>
    private const float SettleTime = 0.5f;

    public required GameMode mode;
    public required UiManager uiManager;
    public required Money money;
    public TutControl? tut;
    public BikeBotControl? bot;
    public MapBuilding? map;

    /// <summary>The root of the overlay.</summary>
    public SceneObject? ui;

    /// <summary>The map's billboards.</summary>
    public SceneObject? gadsmes;

    /// <summary>The map's zones that offer a reward.</summary>
    public List<SceneObject> listTriggers = [];

    /// <summary>Whether the run has ended.</summary>
    public bool isStop;

    public static GameManager? Instance => Singleton<GameManager>.Current;

    public IEnumerable<Wait> Init()
    {
        try
        {
            Time.Scale = 1f;
            ui?.Active = true;
            uiManager.Init();
            money.Init();
            bot?.Init();
            tut?.Init();

            yield return Wait.For(PrepareMode());

            ChangeMoto();
            isStop = false;
            CheckTriggersState();
            gadsmes?.Active = true;
            yield return Wait.Seconds(SettleTime);
        }
        finally
        {
            LoadingUi.Instance?.Hide();
        }
    }

    /// <summary>Some players are offered no rewards until they have finished the tutorial and crashed once.</summary>
    public void CheckTriggersState()
    {
        if (AdsManager.instance?.segmentSriptConfig?.isHideRWStart != true)
        {
            return;
        }

        foreach (var zone in listTriggers)
        {
            zone.IfAlive()?.Active = PopupDied.HasDiedBefore && TutControl.IsFinished;
        }
    }

    protected override void OnCreate()
    {
        Singleton<GameManager>.Current = this;
        riderIndex = Belongings.Riders(riderData).Selection;
        partnerIndex = Belongings.Partners(partnerData).Selection;
        motoIndex = data is null ? 0 : Belongings.Bikes(data).Selection;
    }

    protected override void OnFirstFrame() => StartRoutine(Init());

    private IEnumerable<Wait> PrepareMode()
    {
        switch (mode)
        {
            case GameMode.Career:
                if (map is not null)
                {
                    yield return Wait.For(map.Init());
                }

                TeachNewPlayer();
                break;
            case GameMode.Dirt:
                TeachNewPlayer();
                break;
            case GameMode.Police:
                StopPolice();
                tut?.DoneTut();
                break;
            case GameMode.Parkour:
                tut?.DoneTut();
                yield return Wait.For(LoadStoredLevel());
                break;
        }
    }

    private void TeachNewPlayer()
    {
        if (TutControl.IsFinished)
        {
            tut?.DoneTut();
        }
        else
        {
            tut?.StartTut();
        }
    }
}
