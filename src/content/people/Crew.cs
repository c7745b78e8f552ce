namespace Pelorix.Content.People;

/// <summary>
/// Everybody who can ride one bike, mounted on it and switched off, with the templates of their ragdolls.
/// </summary>
public sealed class Crew
{
    public List<SceneObject> Riders { get; } = [];

    public List<SkinnedMeshRenderer> Heads { get; } = [];

    public List<Template> RiderRagdolls { get; } = [];

    public List<MotoAnimPartner> Partners { get; } = [];

    public List<Template> PartnerRagdolls { get; } = [];

    /// <summary>Mounts the whole cast.</summary>
    /// <param name="frame">An object in the bike's own space.</param>
    /// <param name="handlebar">What turns with the steering, standing straight.</param>
    public static Crew Mount(
        SceneObject frame, Transform handlebar, Seating seating, MotoController controller, MotoStatus status)
    {
        var crew = MountRiders(frame, handlebar, seating, controller, status);
        foreach (var figure in Cast.Passengers)
        {
            var passenger = PillionSeat.Mount(figure, frame, seating);
            crew.Partners.Add(passenger.Root.Require<MotoAnimPartner>());
            crew.PartnerRagdolls.Add(() => Ragdolls.Build(passenger));
        }

        return crew;
    }

    /// <summary>Mounts the riders alone, for a bot.</summary>
    public static Crew MountRiders(
        SceneObject frame, Transform handlebar, Seating seating, MotoController controller, MotoStatus status)
    {
        var crew = new Crew();
        var seat = new RiderSeat(frame, handlebar, seating);
        foreach (var figure in Cast.Riders)
        {
            var rider = seat.Mount(figure, controller, status);
            crew.Riders.Add(rider.Root);
            crew.Heads.Add(rider.Head);
            crew.RiderRagdolls.Add(() => Ragdolls.Build(rider));
        }

        return crew;
    }
}
