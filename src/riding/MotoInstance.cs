namespace TamvoScripts;

// TODO: unfinished
public sealed partial class MotoInstance : Component
{
    public AudioSource? bikeAudio;
    public MotoStatus status = null!;
    public MotoController controller = null!;
    public MobileController mobileInput = null!;
    public MotoAnimController? animController;

    public static MotoInstance? instance => Singleton<MotoInstance>.Current;

    public void TrySecPlayer() { }

    public void SlowDownAndStop() { }
}

public sealed partial class MotoController
{
    public int mode;
    public bool countingMoney;

    public void ButtonSwitchCam() { }
}

public sealed class MotoStatus : Component
{
    public DiedReason reason;
    public bool dislodged;
    public bool isChecking;
}

public sealed class MobileController : Component
{
    public void Init() { }
}

public sealed class MobileButtonHandler : Component
{
    public void OnReset() { }
}

public sealed class MotoCamera : Component;

public sealed class FollowPlayer : Component
{
    public Transform? target;
}

public sealed class MotoAnimController : Component
{
    public void Skill(int skill) { }

    public void UnSkill() { }
}
