/*
 * Builds a street of samples and snaps it by day, from above and at dusk. Samples gathers two
 * generated meshes, a lamp and one emitter for each particle shape under a single root, with the
 * lighting it is given. Patterns draws the ground and wall paints, and Finishes draws a row of
 * ellipsoids. Finishes and particle shapes come from their enums, so new values appear unasked,
 * whereas patterns are covered only as far as the color lists reach.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Devkit;

/// <summary>A sample of every finish, pattern and effect, for choosing paints and for checking the shaders.</summary>
internal static class SurfaceShots
{
    /// <summary>
    /// The position of a color picks its pattern, counted up from Asphalt, so reordering the list
    /// pairs colors with other patterns and a longer list reaches further patterns.
    /// </summary>
    private static readonly uint[] GroundColors =
        [0x50565F, 0xB0ACA4, 0xB5A999, 0xD8D8D0, 0xB8644F, 0xC89A5A, 0x6C93B8, 0xA8794E, 0x6C9848, 0xB07A55, 0x2A86B0];

    /// <summary>
    /// Paired by position in the same way, counted up from Windows; each color paints two
    /// buildings.
    /// </summary>
    private static readonly uint[] WallColors = [0xD9825F, 0xDDAE62, 0xE4E0D6, 0x5F93B8, 0x62A39A];

    [Shot("surfaces")]
    public static void Take(Shoot shoot)
    {
        var street = Viewpoint.Looking(new Vector3(0, 2.2f, -7), new Vector3(0, 2.2f, 10), 60);
        shoot.Spawn(() => Samples(new Lighting()));
        // Gives the emitters time to fill the air before the picture; they only start when
        // enabled.
        shoot.Player.Run(1.5);
        shoot.Snap("day", street);
        shoot.Snap("above", Viewpoint.Looking(new Vector3(-4, 13, -9), new Vector3(2, 0, 12), 60));
        shoot.Spawn(() => Samples(DuskCity.Plan.Lighting()));
        shoot.Player.Run(1.5);
        shoot.Snap("dusk", street);
    }

    private static SceneObject Samples(Lighting lighting)
    {
        var root = new SceneObject("Samples");
        root.Add(lighting);
        root.Add(new MeshRenderer { Mesh = MeshBuilder.Make(Patterns), IsStatic = true });
        root.Add(new MeshRenderer { Mesh = MeshBuilder.Make(Finishes) });
        root.AddChild("Lamp", new Vector3(-4, 3, 3)).Add(new Lamp { Color = Color.Hex(0xFFD08A), Halo = 2 });
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            // Spaced 2 apart by enum value: shape 0 stands at X -3, shape 1 at -1.
            root.AddChild("Emitter", new Vector3(((int)shape * 2) - 3, 1, 2)).Add(new ParticleEmitter
            {
                Shape = shape,
                Rate = 30,
                PlayOnEnable = true,
                Velocity = Vector3.Up * 2,
                Size = shape == ParticleShape.Puff ? (0.4f, 1.5f) : (0.1f, 0.1f),
                Colors = [shape == ParticleShape.Puff ? Color.White : Color.Hex(0xFFB030)],
            });
        }

        return root;
    }

    private static void Patterns(MeshBuilder m)
    {
        // The block is 1 thick and centred at -0.5, which puts its top face at height 0, where the
        // samples stand.
        m.Block(new Vector3(0, -0.5f, 0), new Vector3(3000, 1, 3000), Color.Hex(0x50565F).With(Pattern.Asphalt));
        for (var i = 0; i < GroundColors.Length; i++)
        {
            var paint = Color.Hex(GroundColors[i]).With(Pattern.Asphalt + (byte)i);
            // Four to a row, in steps of 6 across and 7 away: sample 5 has its corner at X -6, Z
            // 11.
            var corner = new Vector3((i % 4 * 6) - 12, 0, (i / 4 * 7) + 4);
            // The slab is 0.2 smaller than its place in the grid each way, so a gap parts it from
            // its neighbours.
            m.Block(corner + new Vector3(3, 0.05f, 3), new Vector3(5.8f, 0.1f, 6.8f), paint);
            // An upright block in the same paint shows how the pattern falls on vertical faces.
            m.Block(corner + new Vector3(3, 0.7f, 5.5f), new Vector3(2.4f, 1.4f, 1), paint);
        }

        for (var i = 0; i < WallColors.Length * 2; i++)
        {
            var paint = Color.Hex(WallColors[i / 2]).With(Pattern.Windows + (byte)(i / 2));
            var storeys = 6 - (i / 2);
            // Even numbers stand on the left and odd on the right, a pair to each color. Building
            // 3 has color 1 and 5 storeys, so its centre is at 19, 7.5, 24.
            var center = new Vector3(i % 2 == 0 ? -19 : 19, storeys * 1.5f, (i / 2 * 14) + 10);
            for (var turn = 0; turn < 360; turn += 90)
            {
                // The turned frame lasts for one pass, so each wall is turned from the building's
                // own axes and the one quad below serves all four sides.
                using var side = m.At(center, new Vector3(0, turn, 0));
                var y = center.Y;
                // The quad runs from -y to y, 3 for each storey, and the storey count in the last
                // argument keeps the pattern in step with the height.
                m.Quad(new(-6, -y, -6), new(-6, y, -6), new(6, y, -6), new(6, -y, -6), paint, default, new(4, storeys));
            }
        }
    }

    private static void Finishes(MeshBuilder m)
    {
        using var smooth = m.Smooth();
        foreach (var finish in Enum.GetValues<Finish>())
        {
            var color = Color.Hex(finish is Finish.Metal or Finish.Chrome ? 0xC8CCD2u : 0xE8352Bu);
            // Finishes stand 1.2 apart by enum value, starting from X -4.2.
            m.Ellipsoid(new(((int)finish * 1.2f) - 4.2f, 0.5f, -1.5f), new(0.5f), new Paint(color, finish), sides: 24);
        }
    }
}
