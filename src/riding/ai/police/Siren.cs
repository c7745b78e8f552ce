namespace Pelorix.Game;

/// <summary>Makes a siren louder the nearer it is to the player, and higher while it closes in.</summary>
public sealed class Siren : Component
{
    /// <summary>At this many metres it is half as loud as it gets.</summary>
    private const float HalfLoudDistance = 35;

    /// <summary>In m/s.</summary>
    private const float SpeedOfSound = 340;

    public required AudioSource source;
    public required RigidBody car;

    protected override void OnFrame()
    {
        if (MotoInstance.instance is not { controller.rb: var bike } || AudioControl.Instance is not { } audio)
        {
            return;
        }

        var way = bike.Transform.Position - Transform.Position;
        source.Volume = audio.soundOn ? audio.volume / (1 + way.Length() / HalfLoudDistance) : 0;
        source.Pitch = 1 + Vector3.Dot(car.Velocity - bike.Velocity, way.Normalized) / SpeedOfSound;
    }
}
