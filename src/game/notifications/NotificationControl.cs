namespace Pelorix.Game;

/// <summary>Replaces the reminders with a fresh series for the next 60 days, so they count from this launch.</summary>
public sealed class NotificationControl : Component, ILocalization
{
    private const float RebuildDelaySeconds = 2f;
    private const int MorningHour = 8;
    private const int LastHourForEvening = 14;

    // In days after the morning's reminder.
    private const double Noon = 0.167;
    private const double Evening = 0.5;

    private static readonly int[] Days = [1, 2, 3, 5, 7, 14, 21, 30, 40, 50, 60];
    private static readonly int[] MorningOnlyDays = [2, 3, 5];

    /// <summary>The ids of the reminders' texts.</summary>
    public required IReadOnlyList<string> txtDes;

    /// <summary>The id of each one's title, in the same order.</summary>
    public required IReadOnlyList<string> txtTitle;

    public void PushNotification()
    {
        DateTime now = Time.LocalNow;
        DateTime morning = now.Date.AddHours(MorningHour);
        if (now.Hour <= MorningHour)
        {
            Remind("d0", Noon);
            Remind("d0-1", Evening);
        }
        else if (now.Hour <= LastHourForEvening)
        {
            Remind("d0", Evening);
        }

        foreach (var day in Days)
        {
            Remind($"d{day}", day);
            if (!MorningOnlyDays.Contains(day))
            {
                Remind($"d{day}-1", day + Noon);
                Remind($"d{day}-2", day + Evening);
            }
        }

        void Remind(string id, double days)
        {
            // A clock set to the calendar's last weeks has no date for the later ones.
            if (days >= (DateTime.MaxValue - morning).TotalDays)
            {
                return;
            }

            var pick = Rng.Range(0, txtDes.Count);
            var title = LocalizationManager.Translate(txtTitle[pick]);
            PusNoti(title, LocalizationManager.Translate(txtDes[pick]), morning.AddDays(days), id);
        }
    }

    public void PusNoti(string title, string text, DateTime time, string id) =>
        MyNotification.SendPush(title, text, time, id);

    /// <summary>
    /// The series is first written before the player has had the time to choose a language, and is written again in
    /// the one chosen. That happens at once, since the settings hold the ride still: a rebuild that waited for the
    /// game to go on would leave no reminders at all to a player who quits from there.
    /// </summary>
    public void ChangeLanguage()
    {
        ClearSeries();
        PushNotification();
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(MyNotification.RequestAuthorizationAndroid());
        MyNotification.CreateChannel();
        ClearSeries();
        CallLater(PushNotification, RebuildDelaySeconds);
    }

    private void ClearSeries()
    {
        CancelCalls();
        MyNotification.CancelAll();
    }
}
