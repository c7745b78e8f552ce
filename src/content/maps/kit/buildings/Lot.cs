namespace Pelorix.Content.Maps;

/// <summary>
/// The ground for one building. The site stands at the middle of its front, which is seen along +Z.
/// </summary>
/// <param name="IsCorner">Whether its right wall faces a street too.</param>
public readonly record struct Lot(float Width, float Depth, bool IsCorner)
{
    public Vector3 Center => new(0, 0, Depth / 2);

    /// <summary>Divides a building line into lots, which lie to its right and leave no gap between them.</summary>
    public static void Along(Site site, Course line, float width, float depth, Action<Site, Lot> build)
    {
        var legs = line.Legs.ToArray();
        bool TurnsSharply(Course from, Course to) =>
            Vector3.Dot(from.At(0).Rotation * Vector3.Right, to.At(0).Rotation * Vector3.Forward) > 0.9f;

        for (var i = 0; i < legs.Length; i++)
        {
            // A corner belongs to the first lot of the leg that leaves it.
            var startsAtCorner = TurnsSharply(legs[(i + legs.Length - 1) % legs.Length], legs[i]);
            var length = legs[i].Length - (TurnsSharply(legs[i], legs[(i + 1) % legs.Length]) ? depth : 0);
            var count = length > 0 ? Math.Max(1, (int)MathF.Round(length / width)) : 0;
            float from = 0;
            for (var n = 1; n <= count; n++)
            {
                var to = length * (n == count ? 1 : (n + site.Dice.Range(-0.18f, 0.18f)) / count);
                using var along = site.At(legs[i].At((from + to) / 2));
                using var inwards = site.At(Vector3.Up * Roads.KerbHeight, 90);
                build(site, new Lot(to - from, depth, startsAtCorner && n == 1));
                from = to;
            }
        }
    }

    /// <summary>Stands the site at the foot of each wall in turn, facing it: front, right, back, left.</summary>
    public void EachWall(Site site, Action<Wall> draw, float inset = 0)
    {
        for (var i = 0; i < 4; i++)
        {
            var (width, depth) = i % 2 == 0 ? (Width, Depth) : (Depth, Width);
            using var turned = site.At(Center, -90 * i);
            using var placed = site.At(new Vector3(0, 0, inset - depth / 2));
            draw(new Wall(width - 2 * inset, i == 0 || (i == 1 && IsCorner)));
        }
    }

    /// <summary>A slab over the whole lot that juts out over the streets only, or is drawn in on all sides.</summary>
    public void Slab(MeshBuilder model, float y, float height, float overhang, Paint paint, Faces faces = Faces.All)
    {
        var (side, front) = (IsCorner ? MathF.Max(overhang, 0) : 0, MathF.Max(overhang, 0));
        var inset = 2 * MathF.Max(-overhang, 0);
        model.Block(
            Center + new Vector3(side / 2, y + height / 2, -front / 2),
            new(Width + side - inset, height, Depth + front - inset),
            paint,
            faces);
    }

    /// <summary>
    /// Makes the lot solid to a height, and never so low that a jump could end on it or behind it. Up to the height
    /// its walls, which stand on its edges, hide what lies behind them.
    /// </summary>
    public void MakeSolid(Site site, float height)
    {
        const float HighestJump = 20;

        // Well within the walls, whatever the rounding.
        const float Inset = 0.3f;
        var size = new Vector3(Width, MathF.Max(height, HighestJump), Depth);
        site.Solid(Center + Vector3.Up * size / 2, size);
        var walls = new Vector3(Width - 2 * Inset, height - Inset, Depth - 2 * Inset);
        site.Occluder(Center + Vector3.Up * walls.Y / 2, walls);
    }
}
