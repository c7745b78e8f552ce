namespace TamvoScripts;

/// <summary>
/// The player's bike, in a ride or in the showroom: the way to its parts, and the choice of who sits on it.
/// </summary>
public sealed class MotoInstance : Component
{
    private const float CoastSeconds = 2;

    /// <summary>The share of its level speed that a coasting bike keeps in each step.</summary>
    private const float CoastShare = 0.98f;

    public required MotoSuspensionManager suspension;
    public required IReadOnlyList<SceneObject> riders;
    public required IReadOnlyList<MeshRenderer> headRiders;
    public required IReadOnlyList<Template> ridersRagdoll;

    /// <summary>Passenger 1 is the first entry; passenger 0 is nobody.</summary>
    public required IReadOnlyList<MotoAnimPartner> partners;
    public required IReadOnlyList<Template> partnersRagdoll;
    public required AudioSource bikeAudio;
    public required Spark spark;
    public required DetectStuck stuck;
    public required MotoSound sound;
    public required SceneObject skidDirt;
    public required SceneObject skidNormal;

    /// <summary>The entry of <see cref="partners"/> who comes along on a trial ride.</summary>
    public int indexPartnerTry = 5;

    public MotoStatus status = null!;
    public MotoController controller = null!;
    public MobileController mobileInput = null!;
    public SceneObject? riderNow;
    public MotoAnimController? animController;
    public MotoAnimPartner? partnerNow;

    public static MotoInstance? instance => Singleton<MotoInstance>.Current;

    public void ChangeRiderGame()
    {
        if (GameManager.Instance is not { } ride)
        {
            return;
        }

        mobileInput.Enabled = true;
        animController = riders[ride.riderIndex].Get<MotoAnimController>();
        status.ragdollPrefab = ridersRagdoll[ride.riderIndex];
        SeatRider(ride.riderIndex);
        SuitHeadTo(ride.lastModeCam);
        controller.Enabled = true;
    }

    public void ChangeRiderGara()
    {
        if (GaraManager.Instance is { } garage)
        {
            SeatRider(garage.riderIndex);
            ShowHead(garage.riderIndex);
        }
    }

    public void ChangePartnerGame()
    {
        if (GameManager.Instance is { } ride)
        {
            TakeAlong(ride.partnerIndex - 1);
        }
    }

    public void ChangePartnerGara()
    {
        if (GaraManager.Instance is { } garage)
        {
            SeatPartner(garage.partnerIndex - 1);
        }
    }

    public void TrySecPlayer() => TakeAlong(indexPartnerTry);

    public void HideHead(int index) => headRiders[index].Shadows = ShadowMode.ShadowsOnly;

    public void ShowHead(int index) => headRiders[index].Shadows = ShadowMode.On;

    /// <summary>Hides the rider's head from a camera that sits inside it, and shows it to any other.</summary>
    public void SuitHeadTo(int cameraMode)
    {
        var rider = GameManager.Instance?.riderIndex ?? 0;
        if (cameraMode == MotoCamera.FirstPerson)
        {
            HideHead(rider);
        }
        else
        {
            ShowHead(rider);
        }
    }

    /// <summary>Has the passenger cheer.</summary>
    public void React() => partnerNow?.React();

    public void OnCrash()
    {
        sound.Object.Active = false;
        spark.Enabled = false;
    }

    public void OnReset()
    {
        stuck.OnReset();
        spark.OnReset();
        mobileInput.OnReset();
    }

    /// <summary>Makes a showroom piece of the bike: it stands still wherever it is put.</summary>
    public void DisableAll()
    {
        status.Enabled = mobileInput.Enabled = suspension.Enabled = false;
        animController?.Enabled = false;
    }

    /// <summary>Takes the controls away, lets the bike coast, and leaves it standing.</summary>
    public void SlowDownAndStop()
    {
        mobileInput.Enabled = false;
        controller.ProvideInputs(0, 0, false);
        controller.reverseWheelie = false;
        StartRoutine(Coast(controller.rb));
    }

    protected override void OnCreate()
    {
        Singleton<MotoInstance>.Current = this;
        controller = Object.Require<MotoController>();
        status = Object.Require<MotoStatus>();
        mobileInput = Object.Require<MobileController>();
    }

    protected override void OnEnable()
    {
        ChangeRiderGame();
        ChangeRiderGara();
        ChangePartnerGame();
        ChangePartnerGara();
        AudioControl.Instance?.ChangeBike();
        skidDirt.Active = GameManager.Instance is { mode: GameMode.Dirt };
        skidNormal.Active = GameManager.Instance is { mode: not GameMode.Dirt };
    }

    private void SeatRider(int index)
    {
        riderNow?.Active = false;
        riderNow = riders[index];
        riderNow.Active = true;
    }

    private void SeatPartner(int entry)
    {
        partnerNow?.Object.Active = false;
        partnerNow = entry < 0 ? null : partners[entry];
        partnerNow?.Object.Active = true;
    }

    private void TakeAlong(int entry)
    {
        status.ragdollPrefabPartner = entry < 0 ? null : partnersRagdoll[entry];
        SeatPartner(entry);
    }

    private IEnumerable<Wait> Coast(RigidBody body)
    {
        for (var steps = MathF.Round(CoastSeconds / Time.StepLength); steps > 0; steps--)
        {
            body.Velocity *= new Vector3(CoastShare, 1, CoastShare);
            yield return Wait.Step;
        }

        body.Stop();
        body.Frozen = Freeze.All;
        controller.Enabled = false;
    }
}
