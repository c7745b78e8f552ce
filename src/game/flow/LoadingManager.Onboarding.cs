/*
 * Takes the player through the language screen and then the age gate, and ends by leaving for the
 * next scene. Choosing a language or turning the year restarts a ten-second countdown, whose end
 * moves on just as the confirm button does. Both ways out of the language screen meet in
 * PassLanguages, which leads to the gate or straight out; both ways out of the gate meet in
 * LeaveOnce. Two stored preferences keep the first-time hint and the gate from coming back in
 * later launches.
 */
namespace Pelorix.Game;

// The language screen and the age gate.
public sealed partial class LoadingManager
{
    private const string LanguageChosenKey = "Choose_Language";
    private const string AgeShownKey = "Age";
    private const float ConfirmHintSeconds = 5;
    private const int AutoCloseSeconds = 10;

    /// <summary>The language screen.</summary>
    public required SceneObject objChooseMap;

    /// <summary>The highlight of each language.</summary>
    public required IReadOnlyList<SceneObject> selecteds;

    public required SceneObject tutConfirm;
    public required UiText countAgeTxt;
    public required SceneObject objAge;

    /// <summary>The year before the chosen one, the chosen one, and the one after.</summary>
    public required IReadOnlyList<UiText> ageTexts;

    public required UiText countText;
    public int startBornYear = 2010;

    private Routine? waitShowAge;
    private Routine? waitPlay;

    private static FirebaseAnalyticsControl? Analytics => FirebaseAnalyticsControl.Instance;

    public void ChooseEng() => Choose(CodeLocalization.en, language.english);

    public void ChooseSpain() => Choose(CodeLocalization.es, language.espanol);

    public void ChoosePor() => Choose(CodeLocalization.pt, language.portugues);

    public void BtnShowAge()
    {
        // Left running, the countdown could end later and call PassLanguages a second time.
        waitShowAge?.Stop();
        MenuButton.Press(AdsPos.btnConfirmLanguage);
        PassLanguages(Tutorials.first_confirm_language);
    }

    /// <summary>
    /// Adds nothing once the chosen year is last year, because the label to its right then shows
    /// the current one. In 2025 the choice goes from 2023 to 2024 and stays there, though a press
    /// still restarts the countdown.
    /// </summary>
    public void NextAge() => TurnYear("Next_Age", startBornYear < Time.LocalNow.Year - 1 ? 1 : 0);

    public void BackAge() => TurnYear("Back_Age", -1);

    public void Play()
    {
        Analytics?.LogEventTut(Tutorials.first_confirm_age);
        MenuButton.Press(AdsPos.btnConfirmAge);
        waitPlay?.Stop();
        LeaveOnce();
    }

    private static IEnumerable<Wait> CountDown(UiText text)
    {
        text.Object.Active = true;
        // Shows 10 down to 1 for one real second each, so the caller resumes after about ten
        // seconds whatever the time scale.
        for (var left = AutoCloseSeconds; left > 0; left--)
        {
            text.Text = LocalizationManager.Translate("age_auto_close", left);
            yield return Wait.RealSeconds(1);
        }
    }

    private void ShowLanguages()
    {
        Select(CodeLocalization.en);
        if (!Prefs.HasKey(LanguageChosenKey))
        {
            Tween.Delay(Object, ConfirmHintSeconds, () => tutConfirm.Active = true);
        }

        objChooseMap.Active = true;
    }

    private void Select(CodeLocalization code)
    {
        for (var i = 0; i < selecteds.Count; i++)
        {
            // The code's numeric value is the index, so the list must be in the order of
            // CodeLocalization.
            selecteds[i].Active = i == (int)code;
        }

        LocalizationManager.Instance?.ChangeLanguage(code);
    }

    private void Choose(CodeLocalization code, language chosen)
    {
        Analytics?.LogEventLanguage(chosen);
        MenuButton.Press(AdsPos.btnChooseLanguage);
        Select(code);
        CallWaitShowAge();
    }

    private void CallWaitShowAge()
    {
        // Stored on the first choice, not on confirmation, so a player who picks a language and
        // quits gets no hint next time.
        if (!Prefs.HasKey(LanguageChosenKey))
        {
            Analytics?.LogEventTut(Tutorials.first_choose_language);
            Prefs.SetInt(LanguageChosenKey, 1);
        }

        waitShowAge?.Stop();
        waitShowAge = StartRoutine(WaitShowAge());
    }

    private IEnumerable<Wait> WaitShowAge()
    {
        yield return Wait.For(CountDown(countAgeTxt));
        PassLanguages(Tutorials.first_done_wait_language);
    }

    private void PassLanguages(Tutorials how)
    {
        if (!Prefs.HasKey(AgeShownKey))
        {
            Analytics?.LogEventTut(how);
        }

        ShowAge();
    }

    private void ShowAge()
    {
        var ofSegment = adsManager.segmentSriptConfig.isShowAge;
        // A segment value of 0 or more overrides the remote one, and a negative value defers to
        // it. Segment 0 with remote 1 skips the gate; segment -1 with remote 1 shows it, if it was
        // not shown before.
        if ((ofSegment >= 0 ? ofSegment : (int)Remote.isShowAge) == 1 && !Prefs.HasKey(AgeShownKey))
        {
            objChooseMap.Active = false;
            StartRoutine(WaitForShowAge());
        }
        else
        {
            LeaveOnce();
        }
    }

    private IEnumerable<Wait> WaitForShowAge()
    {
        LoadingUi.Instance?.Show(false);
        Log.Info("ShowLoadingAge");
        var (start, patience, ads) = (Time.Now, adsManager.GetTimeWaitSecNative(), init.adsControl);
        // The time limit keeps a check that stays false from holding the player behind the
        // overlay.
        yield return Wait.Until(() => ads.CheckFAShort() || Time.Now - start > patience);
        Log.Info($"{ads.CheckFAShort()}_time_{(float)(Time.Now - start)}");
        yield return Wait.Frame;

        LoadingUi.Instance?.Hide();
        Log.Info("HideLoadingAge");
        // Stored before the gate opens, so a player who quits on it is not asked again.
        Prefs.SetInt(AgeShownKey, 1);
        InitAge();
        objAge.Active = true;
    }

    private void InitAge()
    {
        for (var i = 0; i < ageTexts.Count; i++)
        {
            ageTexts[i].Set($"{startBornYear - 1 + i}");
        }
    }

    private void TurnYear(string eventName, int years)
    {
        AudioControl.Instance?.PlayButton();
        Analytics?.LogEventByName(eventName);
        startBornYear += years;
        InitAge();
        CallWaitPlay();
    }

    private void CallWaitPlay()
    {
        waitPlay?.Stop();
        // No new countdown starts once the scene change has begun. Before the first turn of the
        // year none runs either, so an untouched gate waits for the button.
        waitPlay = isLoadingScene ? null : StartRoutine(WaitPlay());
    }

    private IEnumerable<Wait> WaitPlay()
    {
        yield return Wait.For(CountDown(countText));
        Analytics?.LogEventTut(Tutorials.first_done_wait_age);
        LeaveOnce();
    }
}
