using Pelorix.Content.People;

namespace Pelorix.Content;

/// <summary>Makes the player's bike of a bare one: adds the people, the controls, the sound and the effects.</summary>
internal static class PlayerBike
{
    /// <summary>How far the people's knees reach to each side, in metres.</summary>
    private const float KneeReach = 0.42f;

    public static SceneObject Build(BikeAssembly bike)
    {
        var root = bike.Root;
        var crew = Crew.Mount(root, bike.Handlebar, bike.Model.Seating, bike.Controller, bike.Status);
        var engine = root.AddChild("Engine");
        var underWheel = root.AddChild("Under the rear wheel", bike.Model.RearHub);
        underWheel.Add(new BalancePoint());
        root.Add(Knees(bike));
        root.Add(new MobileController());
        root.Add(new MotoInstance
        {
            suspension = bike.Suspension,
            riders = crew.Riders,
            headRiders = crew.Heads,
            ridersRagdoll = crew.RiderRagdolls,
            partners = crew.Partners,
            partnersRagdoll = crew.PartnerRagdolls,
            bikeAudio = engine.Add(new AudioSource
            {
                Clip = bike.Model.EngineSound, Loop = true, PlayOnEnable = true, PausesWithGame = true, Volume = 0,
            }),
            sound = engine.Add(new MotoSound
            {
                motoController = bike.Controller,
                engineRPM = new((0, 0.15f), (1, 0.95f), (1.7f, 1.15f)),
                EngineFlow = 6,
            }),
            spark = BikeEffects.Sparks(bike, KneeReach),
            stuck = StuckDetector(bike),
            skidNormal = BikeEffects.Rubber(bike, underWheel),
            skidDirt = BikeEffects.Dirt(bike, underWheel),
        });
        return root;
    }

    /// <summary>Keeps the people's legs out of a rail that the bike leans on. Nothing else feels it.</summary>
    private static CapsuleCollider Knees(BikeAssembly bike) => new()
    {
        Center = bike.Box.Center with { Z = 0 },
        Axis = Vector3.Forward,
        Radius = KneeReach,
        Height = bike.Model.Wheelbase,
        Material = bike.Box.Material,
        Meets = LayerMask.Of(Layers.Scrape),
    };

    /// <summary>Around the front half of the frame, which stays clear of the road however high the wheelie.</summary>
    private static DetectStuck StuckDetector(BikeAssembly bike)
    {
        var size = bike.Box.Size * new Vector3(1, 0.8f, 0.6f) + new Vector3(0.16f, 0, 0.16f);
        var center = bike.Box.Center + new Vector3(0, 0.1f, 0.2f * bike.Box.Size.Z);
        var volume = bike.Root.AddChild("Stuck detector", center);
        volume.Add(new BoxCollider { Size = size, IsTrigger = true });
        return volume.Add(new DetectStuck { status = bike.Status });
    }
}
