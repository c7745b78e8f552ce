/*
 * Plays two minutes of free ride in the way an ordinary player might, and sets the income against
 * the prices of the bikes. Play runs throughout and alternates wheelies by a WheelieRider with
 * rests while it follows the first bot route round the town.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Tests;

/// <summary>The prices beside what riding really earns.</summary>
public sealed class EconomyTests : PlayerTest
{
    /// <summary>Ordinary play is a wheelie of this many seconds with a pose in it, and a rest as long.</summary>
    private const double WheelieSeconds = 8;

    [Fact]
    public void OrdinaryPlayBuysTheFirstBikeInMinutesAndTheDearestInHours()
    {
        // Leaves out bikes that are default or marked isRW, and takes the sale off the rest.
        var prices = BikeTable.Data.BikeList.Where(bike => bike is { isDefault: false, isRW: false })
            .Select(bike => bike.price - MoneyValues.BuildDefault.saleOffMoney)
            .ToList();
        var gifts = MoneyValues.BuildDefault.startMoney + RewardTable.Week[0].moneyAmount;
        Player.LaunchSeasoned().StartRide();
        var (money, rider) = (Money.instance!, new WheelieRider(Player));
        var start = money.money;
        var road = new Course(FreeRideCity.Plan.Routes[0], closed: true);
        Vector3[] marks = [.. road.Every(10).Select(mark => mark.Position)];

        Player.Run(120, () => Play(rider, marks));

        // The run lasts 120 s, so half of the gain is the income per minute.
        var perMinute = (money.money - start) / 2;
        // Gifts shorten the way to the cheapest bike only; against the dearest they are not
        // counted.
        Assert.InRange((prices.Min() - gifts) / perMinute, 3, 9);
        Assert.InRange(prices.Max() / perMinute / 60, 2, 6);
    }

    private void Play(WheelieRider rider, Vector3[] marks)
    {
        // Retries after a crash, and waves away whatever stops the game.
        var isBeat = Time.FrameCount % 60 == 0;
        // The key is down for one frame in 60 and up in the others, so each beat is a new press.
        Player.SetKey(Key.Enter, isBeat && Player.Ride.isStop);
        Player.SetKey(Key.Escape, isBeat && Time.Scale == 0);

        var here = Player.Bike.Transform.Position;
        var nearest = marks.Index().MinBy(mark => Vector3.Distance(mark.Item, here)).Index;
        // Marks are 10 m apart, so this aims about 30 m ahead. The remainder wraps round the
        // closed route: of 100 marks, 98 leads to 1.
        Player.SteerToward(marks[(nearest + 3) % marks.Length]);
        Player.HoldSpeed(14);
        // The first 8 s of every 16 are the rest, the other 8 the wheelie.
        var rests = Time.Now % (2 * WheelieSeconds) < WheelieSeconds;
        Player.SetKey(Key.S, rests && Money.instance!.adding);
        Player.SetKey(Key.Digit1, Time.Now % 3 < 1);
        if (rests)
        {
            // The wheelie key may still be held from the last wheelie and would go on lifting the
            // bike.
            Player.SetKey(Key.Space, false);
        }
        else
        {
            rider.Ride();
        }
    }
}
