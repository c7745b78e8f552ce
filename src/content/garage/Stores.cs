/*
 * Models loose workshop goods from simple solids, adding each to the MeshBuilder it is given; the
 * caller opens an offset first to place it. Round things are lathed from (radius, height) points,
 * where band n joins point n to point n + 1. Colours are chosen by that number, so a point added
 * to a profile shifts them. TyreStack and TyreRack both draw their tyres with the private Tyre.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>What lies about in a workshop. Each thing stands on the origin.</summary>
internal static class Stores
{
    private const float TyreRadius = 0.33f;
    private const float TyreWidth = 0.19f;

    private static readonly Paint Rubber = Color.Hex(0x2B2D33).Satin();

    public static void TyreStack(MeshBuilder model, int count)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            // A tyre is centred on its own origin, so the first, 0.19 m thick, is lifted by 0.095
            // m to touch the ground.
            var slip = new Vector3(dice.Range(-0.04f, 0.04f), (i + 0.5f) * TyreWidth, dice.Range(-0.04f, 0.04f));
            // Ends with each pass of the loop, so the slips do not add up.
            using var laid = model.At(slip);
            Tyre(model, i == count - 1 ? Hues.Bright[count % 3] : Hues.White);
        }
    }

    public static void TyreRack(MeshBuilder model)
    {
        model.BothSides(() =>
        {
            model.Block(new(0.95f, 1.3f, -0.58f), new(0.05f, 2.6f, 0.05f), Hues.Iron.Satin());
            model.Block(new(0.95f, 1.3f, -0.12f), new(0.05f, 2.6f, 0.05f), Hues.Iron.Satin());
        });
        for (var row = 0; row < 3; row++)
        {
            var y = 0.14f + row * 0.82f;
            model.Block(new(0, y, -0.35f), new(1.9f, 0.06f, 0.5f), Hues.Orange.Satin());
            for (var i = 0; i < 8 - row; i++)
            {
                // The quarter turn about z stands the tyre on its tread, with its axle along the
                // shelf. Radius plus half the board's thickness rests it on the board, and the
                // 0.22 m step leaves 3 cm between tyres.
                using var stood = model.At(new(-0.78f + i * 0.22f, y + TyreRadius + 0.03f, -0.38f), new(0, 0, 90));
                Tyre(model, Hues.Bright[row]);
            }
        }
    }

    public static void Drum(MeshBuilder model, Color color)
    {
        const float Radius = 0.29f;
        using var smooth = model.Smooth(35);
        // The side rises to 0.88 m, then the profile steps in and down to 0.86 m, which leaves a
        // rim around a sunken lid.
        model.Lathe(
            [(Radius, 0), (Radius, 0.3f), (Radius, 0.58f), (Radius, 0.88f), (Radius - 0.02f, 0.86f), (0, 0.86f)],
            (band, _) => (band == 1 ? Hues.White : color).Gloss(),
            18);
        // The two middle hoops cover the edges of the white band, at 0.3 and 0.58 m.
        foreach (var y in new[] { 0.02f, 0.3f, 0.58f, 0.87f })
        {
            model.Lathe([(Radius, y - 0.02f), (Radius + 0.016f, y), (Radius, y + 0.02f)], color.Gloss(), 18);
        }
    }

    public static void Cone(MeshBuilder model)
    {
        model.BevelledBlock(new(0, 0.02f, 0), new(0.34f, 0.04f, 0.34f), 0.01f, Hues.Orange.Darker(0.2f));
        using var smooth = model.Smooth();
        model.Lathe(
            [(0.125f, 0.04f), (0.085f, 0.24f), (0.06f, 0.36f), (0.025f, 0.54f), (0, 0.54f)],
            (band, _) => (band == 1 ? Hues.White : Hues.Orange).Satin());
    }

    public static void FuelCan(MeshBuilder model)
    {
        var paint = Hues.Green.Gloss();
        model.BevelledBlock(new(0, 0.2f, 0), new(0.34f, 0.4f, 0.16f), 0.035f, paint);
        // One diagonal rib and its mirror image make a cross that stands 1 cm out from the front.
        model.BothSides(() => model.Cylinder(new(-0.1f, 0.08f, -0.078f), new(0.1f, 0.32f, -0.078f), 0.012f, paint, 4));
        // Both ends lie below the can's top at 0.4 m, so the grip grows out of it without a gap.
        Vector3[] grip = [new(-0.03f, 0.39f, 0), new(0, 0.46f, 0), new(0.12f, 0.46f, 0), new(0.14f, 0.38f, 0)];
        model.Tube(grip, 0.014f, paint);
        model.Cylinder(new(-0.1f, 0.38f, 0), new(-0.14f, 0.46f, 0), 0.032f, Hues.Yellow.Satin());
    }

    public static void Toolbox(MeshBuilder model)
    {
        model.BevelledBlock(new(0, 0.08f, 0), new(0.5f, 0.16f, 0.22f), 0.012f, Hues.Red.Gloss());
        model.BevelledBlock(new(0, 0.195f, 0), new(0.51f, 0.07f, 0.23f), 0.025f, Hues.Red.Gloss());
        model.BothSides(() =>
        {
            // The clasps span the seam between box and lid at 0.16 m, and reach further out than
            // the lid's front at -0.115.
            model.Block(new(0.15f, 0.16f, -0.115f), new(0.04f, 0.06f, 0.015f), Hues.White.Satin());
            // Half a handle: it stops at x = 0, where its mirror image meets it.
            model.Tube([new(0.1f, 0.22f, 0), new(0.09f, 0.28f, 0), new(0, 0.28f, 0)], 0.012f, Rubber);
        });
    }

    public static void Carton(MeshBuilder model, Vector3 foot, Vector3 size)
    {
        var middle = foot + Vector3.Up * size.Y / 2;
        model.Block(middle, size, Color.Hex(0xB98F5C));
        // The tape shares the box's middle but is 4 mm taller and deeper, so it stands 2 mm out
        // from the faces it crosses.
        model.Block(middle, size with { X = 0.06f } + new Vector3(0.004f), Hues.Cream);
    }

    /// <summary>A row of tins and spray cans, running to the right.</summary>
    public static void Tins(MeshBuilder model, Vector3 first, int count)
    {
        var dice = new Dice(count);
        using var smooth = model.Smooth();
        for (var i = 0; i < count; i++)
        {
            // The widest tin is 0.12 m across, less than the 0.135 m step, so neighbours cannot
            // touch.
            var (radius, height, color) = (dice.Range(0.04f, 0.06f), dice.Range(0.16f, 0.28f), Hues.Bright[i % 6]);
            using var stood = model.At(first + Vector3.Right * 0.135f * i);
            model.Lathe(
                [(radius, 0), (radius, height * 0.3f), (radius, height * 0.6f), (radius, height * 0.85f), (0, height)],
                (band, _) => (band == 1 ? Hues.White : color).Gloss(),
                8);
        }
    }

    /// <summary>Lying flat about the origin, with a coloured line on each wall.</summary>
    private static void Tyre(MeshBuilder model, Color line)
    {
        const float Half = TyreWidth / 2;
        using var smooth = model.Smooth();
        // The last point repeats the first, which closes the profile into a ring. Bands 1 and 6
        // are the flat strips between 0.25 and 0.27 m on the two sidewalls.
        model.Lathe(
            [
                (0.2f, -0.06f), (0.25f, -Half), (0.27f, -Half), (0.315f, -0.06f), (TyreRadius, 0),
                (0.315f, 0.06f), (0.27f, Half), (0.25f, Half), (0.2f, 0.06f), (0.2f, -0.06f),
            ],
            (band, _) => band is 1 or 6 ? line : Rubber,
            16);
    }
}
