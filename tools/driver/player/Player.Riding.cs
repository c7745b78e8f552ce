using Pelorix.Content.Maps;

namespace Pelorix.Driver;

// The keyboard in a ride.
public sealed partial class Player
{
    public GameManager Ride => Singleton<GameManager>.Required;

    public MotoController Bike => Singleton<MotoInstance>.Required.controller;

    /// <summary>Opens a ride scene directly, and waits until it can be ridden.</summary>
    public Player StartRide(string scene = "Free")
    {
        SkipTo(scene);
        WaitForRide();
        return this;
    }

    /// <summary>Rides any mode on any map, such as the <see cref="ProvingGround"/>.</summary>
    public Player StartRide(GameMode mode, MapPlan plan)
    {
        Runtime.Catalog.AddRide("Trial", mode, plan);
        return StartRide("Trial");
    }

    public void WaitForRide()
    {
        RunUntil(() => GameManager.Instance?.moto is not null, 30, "the bike");
        WaitToTouch("Wheelie");
        Run(0.6);
    }

    /// <summary>Lets go of the keys, and starts the ride again from another place.</summary>
    public void RestartAt(Pose place)
    {
        LetGoOfKeys();
        SetKey(Key.Space, false);
        Ride.posSpawn!.Pose = place;
        if (Ride.isStop)
        {
            WaitToTouch("Retry");
            Click("Retry");
            WaitForRide();
        }

        Ride.ResetMoto();
        Run(0.6);
    }

    /// <summary>Holds a key down or lets it go.</summary>
    public void SetKey(Key key, bool down)
    {
        if (down && !Input.IsDown(key))
        {
            Press(key);
        }
        else if (!down && Input.IsDown(key))
        {
            Release(key);
        }
    }

    /// <summary>Lifts the front wheel and keeps it up, by tapping, until a condition holds.</summary>
    public void WheelieUntil(Func<bool> done, double timeout = 30)
    {
        var rider = new WheelieRider(this);
        RunUntil(
            () =>
            {
                rider.Ride();
                return done();
            },
            timeout,
            "the end of the wheelie");
        Release(Key.Space);
        Frame();
    }

    /// <summary>Holds the wheelie key until the bike goes over backward, and waits for the popup.</summary>
    public void LoopOut()
    {
        SetKey(Key.Space, true);
        RunUntil(() => Ride.isStop);
        SetKey(Key.Space, false);
        WaitToTouch("Retry");
    }

    /// <summary>Takes a ramp that lies ahead at full throttle, turns over once in the air, and lands.</summary>
    public void Backflip(Action? upsideDown = null)
    {
        SetKey(Key.W, true);
        RunUntil(() => Bike.Transform.Up.Y < -0.9f, 30);
        upsideDown?.Invoke();
        RunUntil(() => Bike.Transform.Up.Y > 0.7f);
        SetKey(Key.W, false);
        RunUntil(() => !Bike.isAirborne);
    }
}
