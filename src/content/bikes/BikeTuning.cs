namespace Pelorix.Content;

/// <summary>
/// A bike's character. The defaults are the first bike's; all that the bikes share is in <see cref="BikeAssembly"/>.
/// </summary>
public sealed record BikeTuning
{
    /// <summary>In m/s. A long wheelie carries the bike a little beyond it.</summary>
    public float TopSpeed { get; init; } = 25;

    /// <summary>What pushes the frame, in newtons. The brakes and the rear wheel's torque grow with it.</summary>
    public float Drive { get; init; } = 1150;

    /// <summary>How eagerly the nose comes up, in rad/s².</summary>
    public float Lift { get; init; } = 10.6f;

    /// <summary>The frame's inertia in pitch, in kg·m²: the more, the slower the nose comes down again.</summary>
    public float Heft { get; init; } = 400;

    /// <summary>Scales the steering angle at every speed.</summary>
    public float Agility { get; init; } = 1;

    /// <summary>Degrees of lean at full steering.</summary>
    public float Lean { get; init; } = 26;

    /// <summary>How hard throttle and brake spin the bike in the air, in rad/s².</summary>
    public float Spin { get; init; } = 36;

    /// <summary>Each wheel's spring, in N/m.</summary>
    public float Springs { get; init; } = 45000;

    /// <summary>Each gear spans as many m/s as there are gears, so the last ends near the top speed.</summary>
    public int Gears => (int)MathF.Ceiling(MathF.Sqrt(TopSpeed));
}
