using Krelvo;
using Pelorix.Content.Maps;

namespace Pelorix.Content;

/// <summary>The car that chases the player, and how hard it does.</summary>
public static class Police
{
    /// <summary>Metres from an obstacle at which the ground counts as open to the car.</summary>
    private const float Berth = 1.4f;

    /// <summary>Seconds within the car's reach before the fine.</summary>
    private const float Grace = 2;

    /// <summary>That reach: most of it beside the car, little of it ahead.</summary>
    private static readonly Bounds Zone = new(new(-5.5f, -1, -6), new(5.5f, 6, 4.4f));

    /// <summary>Adds the car to a scene, hidden until a chase starts, unless the map has no place for it.</summary>
    /// <param name="map">The built map, from which it learns the streets.</param>
    public static AiNavMesh? Build(SceneObject scene, SceneObject map, MapPlan plan)
    {
        if (plan.PoliceStart is not { } start)
        {
            return null;
        }

        var controller = PatrolCar.Build();
        var car = scene.AddChild(controller.Object).Hidden();
        car.Transform.Pose = start;
        var dressing = controller.onChaseObj = car.AddChild(PatrolCar.Lights());
        dressing.Add(new Siren
        {
            car = car.Require<RigidBody>(),
            source = dressing.Add(new AudioSource
            {
                Clip = Sirens.Wail, Loop = true, PlayOnEnable = true, PausesWithGame = true, Volume = 0,
            }),
        });

        var zone = dressing.AddChild("Fine zone");
        zone.Add(new BoxCollider { Center = Zone.Center, Size = Zone.Size, IsTrigger = true });
        zone.Add(new DetectFined { TimeFined = Grace });

        return car.Add(new AiNavMesh
        {
            controller = controller,
            target = scene.AddChild("Chase point").Add(new ChasePoint { car = car.Transform }).Transform,
            agent = car.Add(Agent(new NavMesh(map, start.Position, Berth))),
        });
    }

    /// <summary>
    /// From afar it is quicker than most bikes, and the nearer it gets the more it holds back: it sits on the tail of
    /// even the slowest bike flat out, just out of reach, and draws level with a rider who dawdles.
    /// </summary>
    private static NavMeshAgent Agent(NavMesh streets) => new(streets)
    {
        Radius = 1.25f,
        SpeedByGap = new((2, 12), (6, 20), (14, 29), (40, 36), (120, 42)),
        SpeedByTurn = new((5, 42), (14, 29), (35, 20), (90, 13), (150, 7)),
        StoppingDistance = 0.5f,
        Braking = 9,
        Cornering = 14,
        TurnRadius = PatrolCar.TurnRadius,
    };
}
