namespace Pelorix.Game;

// The parkour levels: which one is played, loading it, retrying it and moving on.
public sealed partial class GameManager
{
    public const int ParkourLevelCount = 11;

    private const string LevelKey = "ParkourLevel";

    /// <summary>The marker that stands on the next checkpoint.</summary>
    public SceneObject? checkPointVisual;

    /// <summary>Where the marker sets out from in a new level.</summary>
    public Transform? posStartVisual;

    public PopupEndParkour? popupEndParkour;

    public int currentParkourLevel;
    public SceneObject? currentParkourObj;
    public CheckPointKeeper? checkPointKeeper;

    /// <summary>The content path of a level.</summary>
    public static string ParkourPath(int level) => $"parkours/{level}_Parkour";

    /// <summary>Puts a fresh bike on the last checkpoint. What has been passed stays passed.</summary>
    public void ParkourRetry()
    {
        isStop = isParkourWon = false;
        uiManager.ResetInput();
        uiManager.ActiveUi(true);
        ReplaceBike(motoIndex, ParkourRespawn);
    }

    /// <summary>The last gate passed in this level, or its start.</summary>
    private Transform? ParkourRespawn => checkPointKeeper.IfAlive()?.GetRespawnTransform() ?? posSpawn;

    public void ParkourNext() => StartRoutine(LoadParkourNextAsync());

    private IEnumerable<Wait> LoadStoredLevel()
    {
        currentParkourLevel = Prefs.GetInt(LevelKey);
        if (currentParkourLevel is < 0 or >= ParkourLevelCount)
        {
            currentParkourLevel = 0;
            Prefs.SetInt(LevelKey, 0);
        }

        yield return Wait.For(LoadLevel());
        FirebaseAnalyticsControl.Instance?.LogEventParkour(parkour_event.start_game, currentParkourLevel);
    }

    private IEnumerable<Wait> LoadParkourNextAsync()
    {
        LoadingUi.Instance?.Show(false);
        try
        {
            checkPointVisual?.Transform.LocalScale = Vector3.One;
            if (posStartVisual is not null)
            {
                checkPointVisual?.Transform.Position = posStartVisual.Position;
            }

            currentParkourObj.IfAlive()?.Destroy();
            yield return Wait.For(LoadLevel());
            popupEndParkour?.Object.Active = false;
            ParkourRetry();
        }
        finally
        {
            LoadingUi.Instance?.Hide();
        }
    }

    private IEnumerable<Wait> LoadLevel()
    {
        var load = Scenes.LoadContent(ParkourPath(currentParkourLevel));
        yield return Wait.Until(() => load.IsDone);
        if (load.Result is not { } level)
        {
            yield break;
        }

        currentParkourObj = Scenes.Spawn(level);
        checkPointKeeper = level.GetInChildren<CheckPointKeeper>();
        checkPointKeeper?.Init(checkPointVisual);
        posSpawn = checkPointKeeper?.startPoint ?? posSpawn;
    }

    private void AdvanceLevel()
    {
        currentParkourLevel = (currentParkourLevel + 1) % ParkourLevelCount;
        Prefs.SetInt(LevelKey, currentParkourLevel);
        Prefs.Save();
        popupEndParkour?.Show(true);
    }
}
