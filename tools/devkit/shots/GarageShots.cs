/*
 * Walks a player through the garage by clicking its controls by name, snapping what each click
 * leads to. Enter starts a seasoned player with a chosen sum of money and skips to the garage, and
 * After pairs one click with one settled picture. The shopping and daily tours are single long
 * paths in which purchases, claims and calendar days carry over from step to step. The tour with
 * ads launches differently and gets to each control through whatever ads come first.
 */
namespace Pelorix.Devkit;

/// <summary>Every screen and popup of the garage, as a player comes to them.</summary>
internal static class GarageShots
{
    [Shot("garage")]
    public static void Shopping(Shoot shoot)
    {
        // The sum steers the tour: Ixandra must cost more than the player has, since its purchase
        // has to end at OutOfMoney, while Skarrow's has to go through.
        var player = Enter(shoot, money: 6_000);
        shoot.SnapSettled("first-bike");
        After(shoot, "FirstBike/Claim", "calendar");
        After(shoot, "Day1/Claim", "reward");
        player.Run(1);
        shoot.SnapSettled("home-hint");

        player.Click("Bikes");
        After(shoot, "Ixandra", "bike-locked");
        player.Click("Buy");
        After(shoot, "Yes", "out-of-money");
        player.Click("OutOfMoney/Close");
        player.Click("No");
        After(shoot, "Trioka", "bike-by-ad");
        player.Click("Skarrow");
        After(shoot, "Buy", "buy");
        After(shoot, "Yes", "bike-owned");
        After(shoot, "Sell", "sell");
        After(shoot, "Yes", "sold");
        // Buys back the bike just sold, so the rest of the tour goes on with it owned.
        player.Click("Buy");
        player.Click("Yes");
        player.Click("Back");

        After(shoot, "Crew", "riders-hint");
        player.Click("Back");
        player.Click("Crew");
        After(shoot, "Bruno", "passengers-hint");
        player.Click("PassengerTab");
        After(shoot, "Zuri", "passengers");
        After(shoot, "Buy", "hire");
        player.Click("Yes");
        After(shoot, "Select", "home");
        player.Hold("Showroom");
        player.Drag(new Vector2(300, 0));
        player.LetGo();
        shoot.SnapSettled("turned");
        After(shoot, "OpenSettings", "settings");
        player.Click("Done");
        After(shoot, "Ride", "modes");
        After(shoot, "Modes/Police", "unlock");
    }

    [Shot("daily")]
    public static void Rewards(Shoot shoot)
    {
        var player = Enter(shoot, money: 0);
        player.Click("FirstBike/Claim");
        player.Click("Day1/Claim");
        // The day is moved on before the garage is entered again, so that the entry meets the new
        // date.
        player.Calendar.Now += TimeSpan.FromDays(1);
        player.SkipTo("Gara");
        player.WaitForRewardedAd();
        player.Click("Day7");
        player.WatchAd();
        shoot.SnapSettled("second-day");

        // With the single day added above, this makes seven days since the first claims.
        player.Calendar.Now += TimeSpan.FromDays(6);
        player.SkipTo("Gara");
        shoot.SnapSettled("money");
        player.Click("DailyMoney/Claim");
        player.Run(2);
        After(shoot, "Rewards", "money-paid");

        player.StartRide(GameMode.Career, ProvingGround.With()).Click("Pause");
        player.Click("Paused/Garage");
        player.WaitToTouch("Submit");
        shoot.SnapSettled("rate");
    }

    [Shot("garage-ads")]
    public static void WithAds(Shoot shoot)
    {
        var player = shoot.Launch(Player.ServeAllAds);
        player.SkipTo("Gara");
        Pass("FirstBike/Claim");
        Pass("Calendar/Close");
        Pass("Bikes", "home");
        Pass("Back", "bikes");
        Pass("Crew");
        Pass("Back", "crew");

        // Snaps before the click, so the label names the screen being left and not the one the
        // click opens: Pass("Bikes", "home") pictures home. Without a label it only clicks.
        void Pass(string control, string? label = null)
        {
            player.ReachThroughAds(control);
            if (label is not null)
            {
                player.Run(1);
                shoot.SnapSettled(label);
            }

            player.Click(control);
        }
    }

    private static Player Enter(Shoot shoot, float money)
    {
        // The money is written during the launch, before the garage is entered.
        var player = shoot.LaunchSeasoned(_ => Prefs.SetFloat("Money", money));
        player.SkipTo("Gara");
        return player;
    }

    private static void After(Shoot shoot, string control, string label)
    {
        shoot.Player.Click(control);
        shoot.SnapSettled(label);
    }
}
