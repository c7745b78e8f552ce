/*
 * Shows and hides the six pose buttons, sends their clicks to the bike's animator, and keeps the
 * stored count of unlocked poses. That count doubles as the index of the next button to fill:
 * UpdateUnlock feeds it seconds, and ShowUnlock announces the pose and moves the count on. Init
 * must bind the clicks once, and OnDestroy unbinds them.
 */
namespace Pelorix.Game;

// The six pose buttons, and the ladder on which long wheelies unlock them one by one.
public sealed partial class UiManager
{
    private const string PoseCountKey = "numberUnlock";
    private const string UnlockNotice = "YOU HAVE BEEN DOING WHEELIES FOR <color=yellow>+{0} S</color>";

    /// <summary>The player who has just earned this many poses is asked for a rating.</summary>
    private const int PosesForRating = 3;

    public required UiButton skill1;
    public required UiButton skill2;
    public required UiButton skill3;
    public required UiButton skill4;
    public required UiButton skill5;
    public required UiButton skill6;
    public required List<UnlockButton> unlockbtns;
    public required AutoHide noticeUnlock;
    public required UiText unlockTxt;

    /// <summary>How many poses the player has.</summary>
    public int numberUnlock;

    public void ShowSkills() => SetSkillsShown(true);

    public void HideSkills()
    {
        UnDoSkill();
        SetSkillsShown(false);
    }

    public void UnDoSkill() => MotoInstance.instance?.animController?.UnSkill();

    /// <summary>The first pose is the tutorial's last step, and waits for its turn.</summary>
    public void Do1()
    {
        if (TutControl.Instance is { is3: true } tutorial)
        {
            tutorial.Tut5();
            Strike(1);
        }
    }

    public void Do2() => Strike(2);

    public void Do3() => Strike(3);

    public void Do4() => Strike(4);

    public void Do5() => Strike(5);

    public void Do6() => Strike(6);

    /// <summary>Takes the seconds of this wheelie since it began or last unlocked a pose.</summary>
    public void UpdateUnlock(float sec)
    {
        // With 2 poses unlocked, index 2 is the third button, the next to earn. Once the count
        // reaches the list's length, nothing is left to fill and the index would be out of range.
        if (numberUnlock < unlockbtns.Count)
        {
            unlockbtns[numberUnlock].FillUnlock(sec);
        }
    }

    public void ShowUnlock()
    {
        // Read before NextUnlock calls ResetUnlock. Halves round to the even number, so 12.5 shows
        // as 12.
        var seconds = MathF.Round(Money.instance?.time ?? 0f);
        var wording = LocalizationManager.Instance?.GetText("panel_detail")?.text ?? UnlockNotice;
        // Stops the countdown of an earlier notice, which would otherwise hide this one early. Its
        // rating request is dropped with it.
        noticeUnlock.Close();
        unlockTxt.Text = string.Format(wording, seconds);
        noticeUnlock.Show(AskForRating);
        NextUnlock();
        AudioControl.Instance?.PlayUnlock();
    }

    protected override void OnEnable()
    {
        // A new player starts with one pose, and a stored 9 with five buttons becomes 5. The list
        // must not be empty, or Clamp throws.
        numberUnlock = Math.Clamp(Prefs.GetInt(PoseCountKey, 1), 1, unlockbtns.Count);
        foreach (var button in unlockbtns.Take(numberUnlock))
        {
            button.isLocked = false;
        }

        SetSkillsShown(false);
    }

    protected override void OnDestroy() => BindSkills(false);

    private static void Strike(int pose) => MotoInstance.instance?.animController?.Skill(pose);

    private void BindSkills(bool bind)
    {
        foreach (var (button, pose) in (ReadOnlySpan<(UiButton, Action)>)
                 [(skill1, Do1), (skill2, Do2), (skill3, Do3), (skill4, Do4), (skill5, Do5), (skill6, Do6)])
        {
            if (bind)
            {
                button.Clicked += pose;
            }
            else
            {
                // Removal works because delegates made from the same method and instance compare
                // equal.
                button.Clicked -= pose;
            }
        }
    }

    private void SetSkillsShown(bool shown)
    {
        foreach (var button in (ReadOnlySpan<UiButton>)[skill1, skill2, skill3, skill4, skill5, skill6])
        {
            button.Object.Active = shown;
        }

        TutControl.Instance?.PosesOffered(shown);
    }

    private void NextUnlock()
    {
        Prefs.SetInt(PoseCountKey, ++numberUnlock);
        FirebaseAnalyticsControl.Instance?.LogEventStunt(numberUnlock);
        Money.instance?.ResetUnlock();
    }

    private void AskForRating()
    {
        // Runs when the notice expires, after NextUnlock has raised the count, so the unlock from
        // 2 to 3 asks.
        if (FirebaseManager.instance?.isShowRate == 1 && !Prefs.HasKey("rate") && numberUnlock == PosesForRating)
        {
            popupRate?.Pop();
        }
    }
}
