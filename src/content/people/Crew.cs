namespace Pelorix.Content;

// TODO: unfinished
public sealed record Crew(
    SceneObject[] Riders, MeshRenderer[] Heads, Template[] RiderRagdolls, MotoAnimPartner[] Partners, Template[] PartnerRagdolls)
{
    public static Crew MountRiders(
        SceneObject frame, Transform handlebar, Seating seating, MotoController controller, MotoStatus status) =>
        Mount(frame, handlebar, seating, controller, status);

    public static Crew Mount(
        SceneObject frame, Transform handlebar, Seating seating, MotoController controller, MotoStatus status)
    {
        controller.camPar = frame.AddChild("Eyes", seating.Seat + new Vector3(0, 0.72f, 0.25f)).Transform;
        var rider = frame.AddChild("Rider", seating.Seat);
        var head = rider.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(m => m.Ellipsoid(new(0, 0.4f, 0.1f), new(0.2f, 0.45f, 0.15f), Color.White)),
        });
        var partner = frame.AddChild("Partner").Add(new MotoAnimPartner());
        return new Crew(
            [.. Enumerable.Repeat(rider, 4)], [.. Enumerable.Repeat(head, 4)], [.. Enumerable.Repeat<Template>(Ragdoll, 4)],
            [.. Enumerable.Repeat(partner, 6)], [.. Enumerable.Repeat<Template>(Ragdoll, 6)]);
    }

    private static SceneObject Ragdoll()
    {
        var ragdoll = new SceneObject("Ragdoll") { Layer = Layers.Ragdoll };
        var body = ragdoll.AddChild("Skeleton").AddChild("Body", Vector3.Up);
        body.Add(new RigidBody { Mass = 70 });
        body.Add(new BoxCollider { Size = new(0.4f) });
        return ragdoll;
    }
}
