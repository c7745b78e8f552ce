namespace Pelorix.Engine;

/// <summary>A ring around a subject on which a camera stands, in metres.</summary>
public readonly record struct Orbit(float Radius, float Height)
{
    public static Orbit Lerp(Orbit from, Orbit to, float fraction) =>
        new(Maths.Lerp(from.Radius, to.Radius, fraction), Maths.Lerp(from.Height, to.Height, fraction));
}

/// <summary>What an orbiting camera takes for "behind".</summary>
public enum HeadingRule
{
    TargetMovement,
    TargetForward,

    /// <summary>Nothing: it circles slowly from where it is, for a subject that tumbles.</summary>
    Drift,
}
