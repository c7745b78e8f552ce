/*
 * Tests the names and parameters of gameplay events and the timing of the play-time marks. Each
 * test sends through the analytics component and compares what the host recorded, written as one
 * line per event.
 */
namespace Pelorix.Tests;

public sealed class GameEventTests : IDisposable
{
    private readonly ServicesHost game = new ServicesHost().Start();

    private static FirebaseAnalyticsControl Analytics => FirebaseAnalyticsControl.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Bike ids are counted from one in the name, so 0 gives bike_1, while character and stunt ids
    /// go in as they are. Padding differs too, as in model_12 beside character_012.
    /// </summary>
    [Fact]
    public void NamesAreBuiltFromIdsAndConstants()
    {
        (Action Send, string Expected)[] cases =
        [
            (() => Analytics.LogEventBike(0), "bike_1_unlock bike_01=1"),
            (() => Analytics.LogEventCharacter(12), "model_12_unlock character_012=1"),
            (() => Analytics.LogEventStunt(2), "stunt_02 stunt_02=1"),
            (() => Analytics.LogEventMode(mode.career_start), "career_start career_start=1"),
            (() => Analytics.LogEventCamera(camType.camera_first_person), "Camera_type camera_first_person=1"),
            (() => Analytics.LogEventParkour(parkour_event.retry_challenge, 7), "parkour_retry_challenge level=7"),
            (() => Analytics.LogEventAds(adType.rw, AdsPos.rwDaily, true),
                "ads_status ads_pos='rwDaily' ads_stat='True' ads_type='rw' internets='true'"),
        ];

        Assert.All(cases, each => Assert.Equal([each.Expected], game.SentBy(each.Send)));
    }

    [Fact]
    public void PlayTimeIsMeasuredInRealTimeOncePerInstallAndSkipsWhatCannotBeSent()
    {
        DateTime start = Time.UtcNow;
        Time.Scale = 0f;
        game.Sent.Clear();
        Analytics.LogTimePlay();
        game.Run(25);
        // The outage covers seconds 25 to 35, so the mark due in it is logged as unsent and isn't
        // made up for later.
        game.Firebase.isFirebaseReady = false;
        game.Run(10);
        game.Firebase.isFirebaseReady = true;
        // A second call must neither repeat a mark nor restart the count.
        Analytics.LogTimePlay();
        game.Run(700);

        int[] marks = [10, 20, 45, 60, 90, 120, 180, 300, 600];
        Assert.Equal(marks.Select(mark => $"TE_status Played_{mark}s=1"), game.Events("TE_status"));
        Assert.Equal(marks, game.Sent.Select(record => (int)Math.Round((record.Time - start).TotalSeconds)));
        Assert.Equal(1, game.TimesLogged("Firebase chưa init"));
    }
}
