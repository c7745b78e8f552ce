namespace Pelorix.Driver;

// What happens to a game from outside: the window, the network, the frame rate, the date, and being quit.
internal sealed partial class RandomPlayer
{
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(960, 540), new(1024, 768), new(3440, 1440)];
    private static readonly double[] FrameRates = [20, 30, 30, 60, 60, 60, 144];

    private double offlineUntil;

    /// <summary>Every fifth player never quits, which gives a leak the time to show.</summary>
    private bool EverQuits => player.Seed % 5 != 0;

    /// <summary>Every other player lives where the ad networks' consent may be taken back, from the settings.</summary>
    private bool InGdprRegion => player.Seed % 2 == 0;

    private void Disturb()
    {
        Action disturb = dice.Next(9) switch
        {
            0 when EverQuits => Relaunch,
            0 or 1 => MoveDate,
            2 or 3 => Minimise,
            4 => LoseFocus,
            5 => Resize,
            6 => Stall,
            7 => ChangeFrameRate,
            _ => DropConnection,
        };
        disturb();
    }

    private void Relaunch()
    {
        MoveDate();
        if (Chance(0.3))
        {
            DropConnection();
        }

        Remember("quits and launches again");
        tally.Relaunches++;
        player.Launch(Connect);
    }

    /// <summary>Mostly to the next day or so; sometimes far on, or back.</summary>
    private void MoveDate()
    {
        var days = Chance(0.8) ? Between(0, 2.5) : Between(-10, 30);
        Remember($"moves the date by {days:F1} days");
        player.Calendar.Now += TimeSpan.FromDays(days);
    }

    private void Minimise()
    {
        var seconds = Chance(0.5) ? Between(0, 3) : Between(3, 20_000);
        Remember($"minimises for {seconds:F0} s");
        tally.Minimisings++;
        player.Runtime.SetPaused(true);
        player.Calendar.Now += TimeSpan.FromSeconds(seconds);
        player.Runtime.Idle(seconds);
        player.Runtime.SetPaused(false);
    }

    private void LoseFocus()
    {
        Remember("turns to another window");
        player.Runtime.Input.ReleaseAll();
    }

    private void Resize()
    {
        player.Runtime.ScreenSize = Pick<Vector2>(WindowSizes);
        Remember($"resizes the window to {Screen.Size}");
    }

    private void Stall()
    {
        var usual = player.FrameSeconds;
        player.FrameSeconds = Between(0.1, 3);
        Remember($"waits {player.FrameSeconds:F1} s for one frame");
        Frame();
        player.FrameSeconds = usual;
    }

    private void ChangeFrameRate()
    {
        var rate = Pick<double>(FrameRates);
        Remember($"goes on at {rate} frames a second");
        player.FrameSeconds = 1 / rate;
    }

    private void DropConnection()
    {
        var seconds = Between(2, 40);
        Remember($"goes offline for {seconds:F0} s");
        offlineUntil = tally.Seconds + seconds;
    }

    private void Connect(OutsideServices outside)
    {
        outside.Local.Device.IsOnline = tally.Seconds >= offlineUntil;
        outside.Local.Max.Geography = InGdprRegion ? ConsentGeography.Gdpr : ConsentGeography.Other;
    }
}
