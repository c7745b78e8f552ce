namespace Pelorix.Content.Maps;

/// <summary>
/// The vocabulary of a parkour course. Each word lays one piece where the last one ended, and extends the racing line
/// over it. Lengths are in metres and angles in degrees.
/// </summary>
public sealed partial class Causeway(Site site, Livery livery)
{
    // Paces, in m/s.
    private const float FlatOut = 21;
    private const float Careful = 10;
    private const float PacePerWidth = 3.4f;
    private const float PacePerRadius = 0.41f;

    /// <summary>Metres over which the deck goes from one width to the next.</summary>
    private const float Taper = 8;

    private readonly RacingLine line = new();
    private readonly List<Deck> decks = [];
    private readonly List<Vector3> landmarks = [];
    private Pose here = Lagoon.Start;
    private Decking decking = Decking.Road;
    private float width = 10;
    private float widthHere = 10;
    private bool isRailed = true;

    public List<Vector3> CoinPlaces { get; } = [];

    /// <summary>Points that the scenery has to keep away from.</summary>
    public IEnumerable<Vector3> Footprint => line.Waypoints.Select(point => point.Pose.Position).Concat(landmarks);

    /// <summary>The index of the next waypoint.</summary>
    private int Metre => line.Waypoints.Count;

    private float Pace => MathF.Min(FlatOut, PacePerWidth * width);

    /// <summary>From here on, a painted road.</summary>
    public Causeway Road(float wide, bool railed = false)
    {
        (decking, width, isRailed) = (Decking.Road, wide, railed);
        return this;
    }

    /// <summary>From here on, bare planks.</summary>
    public Causeway Planks(float wide)
    {
        (decking, width, isRailed) = (Decking.Planks, wide, false);
        return this;
    }

    public Causeway Straight(int length) => Open(Advance(length, Pace));

    /// <param name="round">A landmark for the middle of the bend.</param>
    public Causeway Left(float degrees, float radius, float climb = 0, Action<Site>? round = null)
    {
        if (round is not null)
        {
            landmarks.Add(here.TransformPoint(new(-radius, 0, 0)) with { Y = Lagoon.SeaLevel });
            site.With(landmarks[^1], 0, round);
        }

        return Bend(-degrees, radius, climb);
    }

    public Causeway Right(float degrees, float radius, float climb = 0) => Bend(degrees, radius, climb);

    /// <summary>A slope that begins and ends level. It goes downhill for a height below 0.</summary>
    public Causeway Climb(int length, float height) =>
        Open(Advance(length, MathF.Min(Pace, 16), rise: t => height * Maths.SmoothStep(0, 1, t)));

    /// <summary>A row of rolling humps.</summary>
    public Causeway Humps(int count, float height = 0.8f)
    {
        const int Length = 24;
        return Open(Advance(count * Length, 14, rise: t => height * (1 - float.CosPi(2 * count * t)) / 2));
    }

    /// <summary>A ride along the roofs of containers, end to end.</summary>
    public Causeway Containers(int count, int abreast)
    {
        widthHere = abreast * Industry.Container.X;
        for (var i = 0; i < count; i++)
        {
            using var placed = site.At(here);
            Cargo.Stack(site, abreast, livery.Steel);
            Advance((int)Industry.Container.Z, MathF.Min(FlatOut, PacePerWidth * widthHere));
        }

        return this;
    }

    /// <summary>Containers that shut the left and the right half of the deck in turn.</summary>
    public Causeway Slalom(int count, int spacing = 26)
    {
        var first = Metre;
        var path = Advance((count + 1) * spacing, Careful);
        for (var i = 1; i <= count; i++)
        {
            using var placed = site.At(path[i * spacing]);
            Cargo.Barrier(site, side: i % 2 == 0 ? 1 : -1, width / 2);
        }

        for (var i = 0; i < path.Length - 1; i++)
        {
            var swerve = MathF.Min(1, MathF.Min(i, path.Length - i) / (float)spacing) * width / 4;
            var place = path[i].TransformPoint(new(-swerve * float.CosPi(i / (float)spacing), 0, 0));
            line.Waypoints[first + i] = new(path[i] with { Position = place }, Careful);
        }

        return Pave(path, decking);
    }

    /// <summary>A coin over the end of the last piece, some metres to the right of its middle.</summary>
    public Causeway Coin(float right = 0)
    {
        CoinPlaces.Add(here.TransformPoint(Coins.Over(right, 0)));
        return this;
    }

    /// <summary>A warning on a board beside the way.</summary>
    public Causeway Sign(string text)
    {
        using var placed = site.At(here);
        Trackside.Board(site, text, widthHere / 2);
        return this;
    }

    private Causeway Bend(float degrees, float radius, float climb)
    {
        var length = (int)(MathF.Abs(degrees) * Maths.DegreesToRadians * radius);
        var pace = MathF.Min(0.85f * Pace, PacePerRadius * radius);
        var path = Advance(length, pace, degrees, t => climb * Maths.SmoothStep(0, 1, t));
        for (var i = (int)Taper; i < length; i += 9)
        {
            using var placed = site.At(path[i]);
            Trackside.BendArrow(site, MathF.Sign(degrees), width / 2, livery.Trim);
        }

        return Open(path);
    }

    /// <summary>
    /// Moves on without laying anything, and returns a level pose for each metre, both ends included.
    /// </summary>
    /// <param name="rise">The height gained at each share of the length.</param>
    private Pose[] Advance(int length, float pace, float turn = 0, Func<float, float>? rise = null)
    {
        var halfTurn = Quaternion.Euler(0, turn / length / 2, 0);
        var path = new Pose[length + 1];
        path[0] = here;
        for (var i = 1; i <= length; i++)
        {
            line.Waypoints.Add(new(here, pace));
            var heading = here.Rotation * halfTurn;
            var y = path[0].Position.Y + (rise?.Invoke(i / (float)length) ?? 0);
            var position = (here.Position + heading * Vector3.Forward) with { Y = y };
            path[i] = here = new Pose(position, Quaternion.Normalize(heading * halfTurn));
        }

        return path;
    }

    /// <summary>Paves a stretch that has nothing on it, and dresses it if it is long.</summary>
    private Causeway Open(Pose[] path)
    {
        Pave(path, decking);
        decks[^1] = decks[^1] with { HasBanners = path.Length > 2 * Taper };
        return this;
    }

    private Causeway Pave(Pose[] path, Decking kind, float? wide = null)
    {
        var (from, to) = (widthHere, wide ?? width);
        var taper = MathF.Min(Taper, path.Length - 1);
        Station[] stations = [.. path.Select((pose, i) => new Station(pose, Maths.Lerp(from, to, i / taper) / 2))];
        decks.Add(new Deck(stations, kind, isRailed));
        widthHere = to;
        return this;
    }
}
