/*
 * Puts up the posters in two passes: DrawFrames adds the backings to a mesh, and HangPosters adds
 * the pictures as scene objects. Both read the same table, which keeps picture and backing
 * together.
 */
using Pelorix.Content.Maps;

namespace Pelorix.Content.Garage;

/// <summary>The posters on the workshop's walls, which are cut from the modes' own pictures.</summary>
internal static class Decor
{
    private static readonly Vector2 PosterSize = new(0.66f, 0.92f);

    private static readonly (GameMode Mode, Vector3 Place, float Tilt)[] Posters =
    [
        (GameMode.Dirt, new(-2.2f, 2.95f, Room.Back), 2),
        (GameMode.Police, new(-5.25f, 1.95f, Room.Back), -1.5f),
        (GameMode.Career, new(2.2f, 2.92f, Room.Back), 1),
        (GameMode.Parkour, new(7.2f, 2.6f, Room.Back), -2),
    ];

    public static void DrawFrames(MeshBuilder model)
    {
        foreach (var (_, place, tilt) in Posters)
        {
            using var hung = model.At(place, new(0, 0, tilt));
            // The extra 0.06 leaves a 3 cm border all round.
            model.Block(Vector3.Zero, new(PosterSize + new Vector2(0.06f), 0.04f), Hues.Cream);
        }
    }

    public static void HangPosters(SceneObject shop)
    {
        var (x, y) = (PosterSize.X / 2, PosterSize.Y / 2);
        // Keeps the middle 40% of the width and the full height, which suits a picture about 1.8
        // times as wide as it is tall.
        var (cutFrom, cutTo) = (new Vector2(0.3f, 0), new Vector2(0.7f, 1));
        var sheet = MeshBuilder.Make(model =>
            model.Quad(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0), Color.White, cutFrom, cutTo));
        foreach (var (mode, place, tilt) in Posters)
        {
            // The backing's face is 2 cm off the wall, so 3 cm keeps the picture clear of it.
            var poster = shop.AddChild("Poster", place - Vector3.Forward * 0.03f);
            poster.Transform.LocalRotation = Quaternion.Euler(0, 0, tilt);
            poster.Add(new MeshRenderer { Mesh = sheet, Picture = Postcards.Of(mode), Shadows = ShadowMode.Off });
        }
    }
}
