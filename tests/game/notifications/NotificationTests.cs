/*
 * Checks which reminders NotificationControl schedules at a launch, and at which launches
 * permission is asked for. Each test sets the host's calendar where the date matters and calls
 * Launch, which renews the services, spawns the control and runs it for a while. The outcome is
 * read from the current service or, to see what was stored, from a new one over the same data
 * folder.
 */
namespace Pelorix.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly HeadlessHost game = new() { FrameSeconds = 0.1 };

    private static LocalNotifications Service => OutsideServices.Current.Local.Notifications;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8, "d0 04 12:00,d0-1 04 20:00,d1 05 08:00")]
    [InlineData(9, "d0 04 20:00,d1 05 08:00")]
    [InlineData(14, "d0 04 20:00,d1 05 08:00")]
    [InlineData(15, "d1 05 08:00")]
    public void TodaysRemindersDependOnTheLocalHour(int hour, string expected)
    {
        // The zone is seven hours ahead of UTC, so 8:30 here is 1:30 there, and a schedule made by
        // UTC hours would miss the expected times.
        var offset = TimeSpan.FromHours(7);
        game.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("east", offset, null, null);
        game.Calendar.Now = new DateTimeOffset(2030, 3, 4, hour, 30, 0, offset);

        Launch();

        // Stops before tomorrow's second reminder, which leaves today's and the first of tomorrow.
        IEnumerable<Notification> first = Service.Scheduled.TakeWhile(each => each.Data != "d1-1");
        Assert.Equal(expected, string.Join(',', first.Select(each => $"{each.Data} {each.FireTime:dd HH:mm}")));
    }

    [Fact]
    public void EachLaunchReplacesTheStoredSeries()
    {
        Launch();
        game.Calendar.Now = new DateTimeOffset(2030, 4, 1, 18, 0, 0, TimeSpan.Zero);
        Launch();

        IReadOnlyList<Notification> stored = new LocalNotifications(game.DataFolder).Scheduled;
        Assert.Equal(27, stored.Count);
        // Sixty days after 1 April is 31 May, so the dates count from the second launch.
        Assert.Equal(("d60-2", new DateTime(2030, 5, 31, 20, 0, 0)), (stored[^1].Data, stored[^1].FireTime));
        Assert.Equal(["A a", "B b"], stored.Select(each => $"{each.Title} {each.Text}").Distinct().Order());
    }

    [Fact]
    public void AClockNearTheEndOfTheCalendarSchedulesTheRemindersThatItHasDatesFor()
    {
        game.Calendar.Now = new DateTimeOffset(9999, 12, 1, 18, 0, 0, TimeSpan.Zero);

        Launch();

        // Thirty days after 1 December is the last day that DateTime can hold, so the series ends
        // there.
        Assert.Equal(("d1", "d30-2"), (Service.Scheduled[0].Data, Service.Scheduled[^1].Data));
        Assert.Equal(new DateTime(9999, 12, 31, 20, 0, 0), Service.Scheduled[^1].FireTime);
    }

    [Fact]
    public void PermissionIsAskedAtEveryEleventhLaunch()
    {
        // The filter launches the game as it goes, so the query must be run only once, which
        // ToArray does.
        IEnumerable<int> asking = Enumerable.Range(1, 23).Where(_ =>
        {
            Launch();
            return Service.PermissionRequests > 0;
        });

        Assert.Equal([1, 12, 23], asking.ToArray());
    }

    private void Launch()
    {
        game.LaunchEmpty();
        // Fresh services start their count of permission requests at zero, so a count above zero
        // belongs to this launch.
        Singleton<OutsideServices>.Current = new OutsideServices();
        Scenes.Spawn(new SceneObject("Reminders")).Add(new NotificationControl
        {
            txtTitle = ["A", "B"],
            txtDes = ["a", "b"],
        });
        game.Run(2.5);
    }
}
