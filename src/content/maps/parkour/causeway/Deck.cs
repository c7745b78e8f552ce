/*
 * Builds one stretch of the way from stations a metre apart: painted deck, solid shapes, truss and
 * pylons, with railings, markings and banners as its kind and flags ask. Build runs it all. It
 * thins the stations to every second one for the lofted deck and its solids, and the truss and
 * rails thin them to every fourth, while boards and chevrons read the full array. Cross-sections
 * come from Station.Edge, so the width may change along a piece.
 */
namespace Pelorix.Content.Maps;

/// <summary>What a stretch of the deck is laid as.</summary>
internal enum Decking
{
    /// <summary>
    /// Has no case of its own in PaintOf: it takes what the other kinds leave, and alone gets a
    /// dashed centre line.
    /// </summary>
    Road,
    Planks,
    Ramp,
    Landing,
}

/// <summary>A level cross-section of the way.</summary>
internal readonly record struct Station(Pose Pose, float HalfWidth)
{
    /// <summary>A point some metres outside the edge on one side, and some above the deck.</summary>
    public Vector3 Edge(float side, float outside = 0, float up = 0) =>
        Pose.TransformPoint(new(side * (HalfWidth + outside), up, 0));
}

/// <summary>One piece of the way, through a station for each metre, with all that carries and fences it.</summary>
internal sealed record Deck(Station[] Stations, Decking Kind, bool IsRailed)
{
    private const float Thickness = 0.55f;
    /// <summary>
    /// Also the depth of the solid core in MakeSolid, so a change here moves what riders hit as
    /// well as what they see.
    /// </summary>
    private const float TrussDepth = 1.9f;
    private const float RailHeight = 0.7f;
    /// <summary>
    /// Counted in stations, and so in metres: the step of truss joints, rail posts and chevrons.
    /// </summary>
    private const int Bay = 4;
    private const int PylonSpacing = 26;

    private static readonly float[] Sides = [-1, 1];

    /// <summary>Banners go only where they hide nothing that matters and nothing swings through them.</summary>
    public bool HasBanners { get; init; }

    private bool IsJump => Kind is Decking.Ramp or Decking.Landing;

    /// <summary>
    /// Needs at least one station, since a place for a pylon is always picked. A place that the
    /// test turns down gets no pylon, no banner and no substitute.
    /// </summary>
    public void Build(Site site, Livery livery, Func<Vector3, bool> hasRoomForPylon)
    {
        // The painted deck and the solid one share these stations, so wheels roll on the same
        // facets that the eye sees.
        var stations = Every(2);
        site.Mass.Loft([.. stations.Select(Section)], (band, side) => PaintOf(band, side, livery));
        MakeSolid(site, stations);
        Truss(site, livery.Steel);
        if (IsJump)
        {
            Chevrons(site);
        }
        else if (Kind == Decking.Planks)
        {
            Boards(site);
        }

        if (IsRailed)
        {
            Array.ForEach(Sides, side => Rail(site, side, livery.Trim));
        }

        // The stations are split into equal shares with a pylon in the middle of each: 60 stations
        // give 60 / 26 = 2 pylons, at 60 / 4 = 15 and 180 / 4 = 45.
        var pylons = Math.Max(1, Stations.Length / PylonSpacing);
        for (var i = 0; i < pylons; i++)
        {
            var station = Stations[(2 * i + 1) * Stations.Length / (2 * pylons)];
            if (hasRoomForPylon(station.Pose.Position))
            {
                using var placed = site.At(station.Pose);
                Steelwork.Pylon(site, station.HalfWidth, livery.Steel);
                if (HasBanners)
                {
                    Trackside.Banner(site, station.HalfWidth, site.Dice.Pick(Hues.Bright));
                }
            }
        }
    }

    /// <summary>
    /// No touchdown on a ramp or a landing is too hard. Just beneath the top lies a plain core, which throws a rider
    /// who comes down head first, or short against the end.
    /// </summary>
    private void MakeSolid(Site site, Station[] stations)
    {
        const float Skin = 0.15f;
        Vector3[][] top = [.. stations.Select(at => new[] { at.Edge(-1), at.Edge(1) })];
        var sheet = MeshBuilder.Make(model => model.Sheet(top, (_, _) => default));
        site.SolidAs(sheet, IsJump ? Surface.Jump : Surface.Plain);
        site.SolidAs(MeshBuilder.Make(model =>
            model.Loft([.. stations.Select(at => Bar(at, (-1, 0), (1, 0), -TrussDepth, -Skin))], default(Paint))));
    }

    private static Vector3[] Bar(
        Station at, (float Side, float Outside) from, (float Side, float Outside) to, float bottom, float top) =>
    [
        at.Edge(from.Side, from.Outside, top), at.Edge(to.Side, to.Outside, top),
        at.Edge(to.Side, to.Outside, bottom), at.Edge(from.Side, from.Outside, bottom),
    ];

    /// <summary>
    /// The last station is kept even when it is off the step, or the piece would stop short of its
    /// end: 12 stations at a step of 4 give 0, 4, 8 and 11.
    /// </summary>
    private Station[] Every(int metres) =>
        [.. Stations.Where((_, i) => i % metres == 0 || i == Stations.Length - 1)];

    // From the left edge over the top: kerb, lane, centre line, lane, kerb; then the flank, underside and flank.
    private Vector3[] Section(Station at)
    {
        // Boards insets its planks by the same 0.16, so that they just fill the space between the
        // kerbs.
        var kerb = Kind == Decking.Planks ? 0.16f : 0.45f;
        var middle = 0.09f - at.HalfWidth;
        return
        [
            at.Edge(-1), at.Edge(-1, -kerb), at.Edge(-1, middle), at.Edge(1, middle), at.Edge(1, -kerb), at.Edge(1),
            at.Edge(1, 0, -Thickness), at.Edge(-1, 0, -Thickness),
        ];
    }

    /// <summary>
    /// Sides are numbered from 0 in the order of Section's points, and a band is the gap between
    /// two kept stations, mostly 2 m. The first match wins, so the general cases must stay below
    /// the special ones. On a road, bands 0, 3 and 6 carry the white dash, and the shade changes
    /// every three bands.
    /// </summary>
    private Paint PaintOf(int band, int side, Livery livery)
    {
        var isEven = band % 2 == 0;
        return (Kind, side) switch
        {
            (_, 6) => Hues.Slate,
            (Decking.Planks, 0 or 4) => Hues.White.NightGlow(),
            (Decking.Planks, _) => Hues.Timber.Darker(0.35f),
            (_, 5 or 7) => livery.Trim,
            (Decking.Ramp, 0 or 4) => isEven ? Hues.Iron : Hues.Yellow.NightGlow(),
            (Decking.Ramp, _) => Hues.Orange.With(Pattern.Asphalt),
            (_, 0 or 4) => (isEven ? Hues.White : livery.Trim).NightGlow(),
            (Decking.Landing, _) => Hues.Green.With(Pattern.Asphalt),
            (_, 2) when band % 3 == 0 => Hues.White,
            _ => livery.Deck.Darker(band / 3 % 2 * 0.07f).With(Pattern.Asphalt),
        };
    }

    private void Chevrons(Site site)
    {
        // The bounds leave a neighbour on both sides: 12 stations give chevrons at 3 and 7, and
        // fewer than 6 give none.
        for (var i = 3; i < Stations.Length - 2; i += Bay)
        {
            var (behind, at, ahead) = (Stations[i - 1].Pose, Stations[i].Pose, Stations[i + 1].Pose);
            // Stations are level, so the slope has to come from the neighbours, or the chevron
            // would cut through the deck.
            var uphill = Quaternion.LookRotation(ahead.Position - behind.Position);
            using var placed = site.At(at with { Rotation = uphill });
            site.Markings.Chevron(Vector3.Up * 0.05f, 2.6f, Hues.White.NightGlow());
        }
    }

    /// <summary>Two to the metre, each of a shade of its own.</summary>
    private void Boards(Site site)
    {
        foreach (var (near, far) in Stations.Zip(Stations.Skip(1)))
        {
            Vector3 Corner(float side, float along) =>
                Vector3.Lerp(near.Edge(side, -0.16f, 0.02f), far.Edge(side, -0.16f, 0.02f), along);
            foreach (var from in (float[])[0, 0.5f])
            {
                // Leaves a gap of 0.05 m after each board.
                var to = from + 0.45f;
                var shade = Hues.Timber.Darker(site.Dice.Range(0, 0.22f));
                site.Markings.Quad(Corner(-1, from), Corner(-1, to), Corner(1, to), Corner(1, from), shade);
            }
        }
    }

    private void Truss(Site site, Color steel)
    {
        var joints = Every(Bay);
        foreach (var side in Sides)
        {
            Vector3 Joint(int i, float down) => joints[i].Edge(side, -0.3f, -down);
            site.Mass.Tube([.. joints.Select((_, i) => Joint(i, TrussDepth))], 0.16f, steel, 3);
            for (var i = 1; i < joints.Length; i++)
            {
                // Halfway between two lower joints and level with the deck's underside, so the
                // pair of struts makes one tooth of a zigzag.
                var top = (Joint(i - 1, Thickness) + Joint(i, Thickness)) / 2;
                site.Trim.Strut(Joint(i - 1, TrussDepth), top, 0.11f, steel);
                site.Trim.Strut(Joint(i, TrussDepth), top, 0.11f, steel);
            }
        }
    }

    private void Rail(Site site, float side, Color color)
    {
        var posts = Every(Bay);
        // The solid wall is thicker and taller than the rail one sees: from 0.1 m inside the edge
        // to 0.6 m outside, and 1 m high against 0.7.
        Vector3[][] wall = [.. posts.Select(at => Bar(at, (side, -0.1f), (side, 0.6f), -0.2f, RailHeight + 0.3f))];
        site.SolidAs(MeshBuilder.Make(model => model.Loft(wall, default(Paint))), Surface.Rail);
        site.Mass.Tube([.. posts.Select(at => at.Edge(side, 0, RailHeight))], 0.11f, color.Gloss(), 5);
        site.Trim.Tube([.. posts.Select(at => at.Edge(side, 0, RailHeight / 2))], 0.04f, Hues.White, 3);
        foreach (var post in posts)
        {
            site.Trim.Strut(post.Edge(side, 0, -0.3f), post.Edge(side, 0, RailHeight), 0.07f, Hues.White);
        }
    }
}
