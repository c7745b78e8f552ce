namespace Pelorix.Game;

// The player's bike: spawning it, swapping it and starting over.
public sealed partial class GameManager
{
    public BikeData? data;
    public required RiderData riderData;
    public required RiderData partnerData;
    public Transform? posSpawn;
    public FollowPlayer? follow;
    public MotoCamera? camMoto;

    /// <summary>The row of the bike table that is lent for a trial ride.</summary>
    public int indexMotoTry = 9;

    public MotoInstance? moto;
    public int motoIndex;
    public int riderIndex;

    /// <summary>The passenger; 0 is none.</summary>
    public int partnerIndex;

    /// <summary>The camera mode, handed on from one bike to the next.</summary>
    public int lastModeCam = 1;

    public void ChangeMoto()
    {
        if (ReplaceBike(motoIndex, posSpawn) is { Prefab: null })
        {
            Log.Error($"[GameManager] BikeList[{motoIndex}].Prefab is null!");
        }
    }

    public void TryPlayer()
    {
        ReplaceBike(indexMotoTry, posSpawn);
        moto?.TrySecPlayer();
    }

    /// <summary>Starts over on a fresh bike.</summary>
    public void ResetMoto()
    {
        uiManager.ResetInput();
        if (Resume())
        {
            ChangeMoto();
        }
    }

    /// <summary>Goes on after the mode chooser was closed. A bike that is still up rides on.</summary>
    public void ResetFromMap()
    {
        if (!Resume() || moto is not { status.dislodged: true })
        {
            return;
        }

        // A parkour bike that fell behind the chooser starts again where its retry would have put it.
        if (mode == GameMode.Parkour)
        {
            ReplaceBike(motoIndex, ParkourRespawn);
            return;
        }

        ChangeMoto();
    }

    /// <summary>
    /// Brings the overlay back and, if there is a bike, the run to life. A won level stays won: its popup is due or
    /// up, and the ride goes on only from a retry or the next level.
    /// </summary>
    private bool Resume()
    {
        Time.Scale = 1f;
        uiManager.HideViolent();
        uiManager.ActiveUi(!isParkourWon);
        CheckTriggersState();
        if (isParkourWon || moto.IfAlive() is null)
        {
            return false;
        }

        ForgetLoss();
        isStop = false;

        // A chase ends with the run that it belonged to: its car would drive on, and fine the new run, unseen.
        if (isChasing)
        {
            StopPolice();
        }

        return true;
    }

    /// <summary>Returns the row that was asked for, or none if the table has no such row.</summary>
    private Bike? ReplaceBike(int index, Transform? place)
    {
        RemoveBike();
        if (data?.BikeList.ElementAtOrDefault(index) is not { } row)
        {
            Log.Error($"[GameManager] Invalid motoIndex={index} or BikeList is null!");
            return null;
        }

        if (row.Prefab is not null)
        {
            moto = Scenes.Spawn(row.Prefab, place.IfAlive()?.Pose ?? Pose.Identity).Require<MotoInstance>();
            follow?.target = moto.Transform;
        }

        return row;
    }

    private void RemoveBike()
    {
        if (moto.IfAlive() is { } old)
        {
            // Only the bike that began a stunt would end it, and the money would go on counting for the next.
            money.EndAddMoney();
            uiManager.HideSkills();
            uiManager.HideImmediateFlip();
            lastModeCam = old.controller.mode;
            old.Object.Destroy();
        }

        moto = null;
    }
}
