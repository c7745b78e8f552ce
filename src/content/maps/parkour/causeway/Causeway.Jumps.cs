namespace Pelorix.Content.Maps;

// Gaps and drops. The throttle spins a bike that is more than two metres over something solid, and the sea is not
// solid: so a hop can be taken with the throttle held, and only a leap, which has a shoal under it, is a stunt.
public sealed partial class Causeway
{
    /// <summary>
    /// A low kicker and a gap. The pace that clears it grows with the gap: 6 m is easy and 13 m flat out.
    /// </summary>
    public Causeway Hop(int gap)
    {
        const float Height = 0.55f;
        var pace = MathF.Min(FlatOut + 2, 11 + gap);
        TakeOff(6, Height, pace);
        Advance(gap, pace, rise: t => -(Height + 0.3f) * t);
        return Land(Advance(12, pace));
    }

    /// <summary>A big ramp, a gap with a coin over it, and a long slope to land on: air enough for a flip.</summary>
    public Causeway Leap(int gap, float drop = 0)
    {
        const float Height = 2.2f;
        const float Slope = 2;
        Sign("FULL SPEED");
        TakeOff(12, Height, FlatOut + 2);
        site.With(here.TransformPoint(new(0, 0, gap / 2f)) with { Y = Lagoon.SeaLevel }, here.Rotation.EulerAngles.Y,
            _ => Lagoon.Shoal(site, gap));
        CoinPlaces.Add(here.TransformPoint(new(0, 2.6f, 10)));
        Advance(gap, FlatOut, rise: t => (Slope - Height - drop - 0.6f) * t);
        return Land(Advance(32 + (int)(3 * drop), FlatOut, rise: t => -Slope * t * (2 - t)));
    }

    /// <summary>A flight of steps down, each low enough to be ridden off at any speed.</summary>
    public Causeway Steps(int count)
    {
        const float Height = 1.3f;
        for (var i = 0; i < count; i++)
        {
            here = here with { Position = here.Position + Vector3.Down * Height };
            Pave(Advance(14, 12), i % 2 == 0 ? Decking.Landing : decking);
        }

        return this;
    }

    private void TakeOff(int length, float height, float pace)
    {
        const int RunUp = 45;
        for (var i = Math.Max(0, Metre - RunUp); i < Metre; i++)
        {
            line.Waypoints[i] = line.Waypoints[i] with { Pace = pace };
        }

        Pave(Advance(length, pace, rise: t => height * t * (0.4f + 0.6f * t)), Decking.Ramp);
        using var lip = site.At(here);
        Trackside.Flags(site, widthHere / 2, Hues.Orange);
    }

    /// <summary>A landing is wider than the way, since nobody steers in the air.</summary>
    private Causeway Land(Pose[] path)
    {
        widthHere = width + 2;
        using var edge = site.At(path[0]);
        Trackside.Flags(site, widthHere / 2, Hues.Green.Lighter(0.15f));
        return Pave(path, Decking.Landing, widthHere);
    }
}
