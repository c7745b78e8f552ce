/*
 * Builds roadside hoardings in two halves, which line up when a caller gives both the same poses.
 * Frames draws the posts and boards into a Site, while Faces returns a separate tree with one
 * object per pose, each holding a poster and a blank screen as two renderers. Both halves measure
 * from Center and the size constants, so a change there moves them together.
 */
namespace Pelorix.Content.Maps;

/// <summary>Hoardings on posts. The frames belong to a map; the faces are its places for in-game ads.</summary>
public static class Billboards
{
    private const float Width = 13;
    private const float Height = 5.5f;
    private const float Clearance = 10.5f;

    private static readonly Vector3 Center = new(0, Clearance + Height / 2, 0);

    private static readonly (string Headline, string Line, Color Back, Color Disc)[] Posters =
    [
        ("PELORIX", "ONE WHEEL IS ENOUGH", Hues.Navy, Hues.Orange),
        ("FIZZ UP", "ICE COLD SODA", Hues.Red, Hues.Yellow),
        ("GRIPPO", "TYRES THAT STICK", Hues.Teal, Hues.Navy),
        ("LOOP FM", "TURN IT UP", Hues.Violet, Hues.Pink),
    ];

    /// <summary>The posts and the blank boards. Each is read by somebody who faces as its pose does.</summary>
    public static void Frames(Site site, IEnumerable<Pose> places)
    {
        foreach (var place in places)
        {
            using var placed = site.At(place);
            site.Block(new(0, 0, 0.3f), new(0.9f, Clearance, 0.9f), Hues.Slate);
            // The front of the board is at Z = 0.05, 0.1 behind the faces, and the extra 0.7 shows
            // as a border of 0.35 all round.
            site.Mass.Block(Center with { Z = 0.3f }, new(Width + 0.7f, Height + 0.7f, 0.5f), Hues.White);
            site.Trim.Block(new(0, Clearance - 0.5f, 0), new(Width, 0.2f, 1.8f), Hues.Iron);
        }
    }

    /// <summary>The faces, which show the town's own posters until an ad takes their place.</summary>
    public static SceneObject Faces(IEnumerable<Pose> places)
    {
        var all = new SceneObject("Billboards");
        foreach (var (index, place) in places.Index())
        {
            var face = all.AddChild(new SceneObject("Billboard") { Tag = Tags.Ads });
            face.Transform.Pose = place;
            // Wraps round the list, so with four posters the fifth board shows the first again.
            // The number in the billboard's name also follows the order of places: inserting one
            // renumbers those after it.
            var poster = MeshBuilder.Make(model => Poster(model, index % Posters.Length));
            var billboard = face.Add(new LocalBillboard($"billboard-{index + 1}")
            {
                ownPoster = Show(face, poster),
                screen = Show(face, MeshBuilder.Make(Screen)),
            });
            // The screen lies in the plane of the poster's background and behind its lettering, so
            // the two are not to be shown together.
            billboard.screen.Enabled = false;
        }

        return all;
    }

    private static MeshRenderer Show(SceneObject face, Mesh mesh) =>
        face.Add(new MeshRenderer { Mesh = mesh, DrawDistance = 450, Shadows = ShadowMode.Off });

    private static void Screen(MeshBuilder model)
    {
        const float X = Width / 2, Y = Height / 2;
        using var placed = model.At(Center with { Z = -0.05f });
        model.Quad(new(-X, -Y, 0), new(-X, Y, 0), new(X, Y, 0), new(X, -Y, 0), Hues.White.NightGlow());
    }

    private static void Poster(MeshBuilder model, int index)
    {
        var (headline, line, back, disc) = Posters[index];
        using var placed = model.At(Center with { Z = -0.05f });
        model.Panel(Vector3.Zero, Width, Height, back.NightGlow());
        model.Polygon(Ring.Upright(new(-4.3f, 0.4f, -0.08f), 3.4f, 3.4f, 16), disc.NightGlow());
        // Each layer lies 0.08 nearer the reader than the one beneath, to keep surfaces from
        // sharing a plane. Taking the initial needs a headline of at least one character.
        model.Write(headline[..1], new(-4.3f, 0.4f, -0.16f), 1.7f, Hues.White.NightGlow(), 0.25f);
        model.Write(headline, new(1.9f, 0.6f, -0.08f), 1.15f, Hues.White.NightGlow(), 0.23f);
        model.Panel(new(0, -2.15f, -0.08f), Width, 1.2f, disc.NightGlow());
        model.Write(line, new(0, -2.15f, -0.16f), 0.55f, Hues.White.NightGlow());
    }
}
