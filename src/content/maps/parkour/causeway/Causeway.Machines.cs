namespace Pelorix.Content.Maps;

// The pieces that move. Each leaves room before it in which to stop and wait.
public sealed partial class Causeway
{
    /// <summary>The pace, in m/s, at which a bike can stop on a platform that it boards.</summary>
    private const float Boarding = 7;

    /// <summary>Metres by which a turning platform reaches over the deck at each end.</summary>
    private const int Overlap = 1;

    /// <summary>A hammer that swings across the way, from one end to the other in some seconds.</summary>
    public Causeway Hammer(float seconds, Side from = Side.Left) =>
        Hazard(reach: 2, 2 * seconds, () => Hazards.Hammer(site, seconds, from, livery.Steel));

    /// <summary>A hanging container that is run to and fro across the way.</summary>
    public Causeway Shunter(float seconds, Side from = Side.Left) =>
        Hazard(reach: 2, 2 * seconds, () => Hazards.Shunter(site, seconds, from, livery.Steel));

    /// <summary>A weight as wide as the way, which comes down on it and rests some seconds at each end.</summary>
    public Causeway Stamper(float rest) =>
        Hazard(reach: 3, 2 * (rest + Hazards.StampSeconds), () => Hazards.Stamper(site, rest, width, livery.Steel));

    /// <summary>Four sails that come down through the way, one every so many seconds.</summary>
    public Causeway Windmill(float seconds, Side from = Side.Left) =>
        Hazard(reach: 1, seconds, () => Hazards.Windmill(site, seconds, from, livery.Steel));

    /// <summary>Two arms that turn beside the way and sweep along it, one every so many seconds.</summary>
    public Causeway Sweeper(float seconds, Side side = Side.Left) =>
        Hazard(reach: (int)width, seconds, () => Hazards.Sweeper(site, seconds, side, width));

    /// <summary>
    /// A platform that slides into a gap from one side, bridges it for some seconds, and slides away.
    /// </summary>
    public Causeway Slider(float seconds, Side from = Side.Left)
    {
        const int Length = 10;
        var mover = new PlatformMover
        {
            moveDistance = here.Rotation * Vector3.Right * (int)from * (width + 2),
            movingTime = 1.5f,
            delayTime = seconds,
        };
        var slider = Platforms.Shuttle(site, Dock(Length), new(width, Length), mover, livery.Steel);
        return Ride(slider, Length, 2 * (mover.movingTime + mover.delayTime));
    }

    /// <summary>
    /// A platform on which to stop and be carried some metres to the right, to where the way goes on.
    /// </summary>
    public Causeway Ferry(float right) => Carry(Vector3.Right * right);

    /// <summary>A platform on which to stop and be lifted.</summary>
    public Causeway Lift(float height) => Carry(Vector3.Up * height);

    /// <summary>
    /// A disc that can always be crossed, but turns the bike with it: to the right, for a rate above 0.
    /// </summary>
    public Causeway Turntable(float degreesPerSecond)
    {
        const int Length = 18;
        Platforms.Disc(site, Dock(Length), Length / 2f + Overlap + 0.5f, degreesPerSecond, livery);
        Advance(Length, Careful);
        return Straight(14);
    }

    /// <summary>A turning cross, of which one bar lines up with the way every so many seconds.</summary>
    public Causeway SwingBridge(float seconds)
    {
        const int Length = 16;
        var cross = Platforms.Cross(site, Dock(Length), new(6.5f, Length + 2 * Overlap), 90 / seconds, livery.Steel);
        return Ride(cross, Length, seconds);
    }

    /// <summary>Lays the deck under a machine that reaches some metres each way along it.</summary>
    private Causeway Hazard(int reach, float period, Func<SceneObject> build)
    {
        const int Room = 11;
        var middle = Metre + Room + reach;
        var path = Advance(2 * reach + Room + 5, Careful);
        using var placed = site.At(path[Room + reach]);
        line.Crossings.Add(new(middle - reach - 1, middle + reach + 1, build(), period, Carries: false));
        Trackside.DangerZone(site, width, reach);
        return Pave(path, decking);
    }

    /// <summary>Ends the deck before a gap, and returns the middle of the gap.</summary>
    private Pose Dock(int gap)
    {
        Pave(Advance(10, Careful), decking);
        using var edge = site.At(here);
        Trackside.Brink(site, width);
        return here with { Position = here.TransformPoint(new(0, 0, gap / 2f)) };
    }

    private Causeway Ride(SceneObject platform, int length, float period)
    {
        line.Crossings.Add(new(Metre, Metre + length, platform, period, Carries: true));
        Advance(length, Careful + 2);
        return Straight(10);
    }

    private Causeway Carry(Vector3 offset)
    {
        const int Length = 18;
        const int Seam = 3;
        var mover = new PlatformMover
        {
            moveDistance = here.Rotation * offset, movingTime = 3, delayTime = 2.5f, ease = Ease.InOutSine,
        };
        var period = 2 * (mover.movingTime + mover.delayTime);
        var platform = Platforms.Shuttle(site, Dock(Length), new(width, Length), mover, livery.Steel);
        var edge = Metre;
        line.Crossings.Add(new(edge, edge + Seam, platform, period, Carries: true));
        line.Crossings.Add(new(edge + Length - Seam, edge + Length, platform, period, Carries: true));
        Advance(Length / 2, Boarding);
        here = here with { Position = here.TransformPoint(offset) };
        Advance(Length / 2, Boarding);
        for (var i = edge; i < Metre - Seam; i++)
        {
            line.Waypoints[i] = line.Waypoints[i] with { IsAdrift = true };
        }

        using var farEdge = site.At(here);
        Trackside.Flags(site, width / 2, Hues.Green.Lighter(0.15f));
        return Straight(10);
    }
}

/// <summary>A side of the way, as the sign of X.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
