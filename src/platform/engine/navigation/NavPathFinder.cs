namespace Pelorix.Engine;

/// <summary>
/// Searches a <see cref="NavMesh"/> for short paths. Its working memory is kept from one to the next.
/// </summary>
public sealed class NavPathFinder(NavMesh mesh)
{
    /// <summary>Overrating what is left makes the search far quicker, for a path that is a little longer.</summary>
    private const float Greed = 1.15f;

    /// <summary>A portal that is close to an obstacle is worth a detour of this many metres.</summary>
    private const float SqueezeCost = 6;

    private readonly Visit[] visits = new Visit[mesh.Tiles.Count];
    private readonly PriorityQueue<int, float> open = new(mesh.Tiles.Count);
    private readonly List<Vector3> portals = new(256);
    private int search;

    /// <summary>
    /// Fills a list with the corners of a path. The start is not among them; the last is the point of the mesh that is
    /// nearest to the goal.
    /// </summary>
    /// <param name="radius">Metres that the path keeps from obstacles where it can.</param>
    public void Find(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        var (start, goal) = (mesh.Locate(from), mesh.Locate(to));
        Search(start, goal, radius);
        portals.Clear();
        portals.Add(goal.Point);
        for (var tile = goal.Tile; tile != start.Tile; tile = visits[tile].From)
        {
            portals.Add(visits[tile].Entry);
        }

        // Pulled taut: from each corner straight to the portal nearest to the goal that can be seen from it.
        corners.Clear();
        for (var (corner, last) = (from.Flat, portals.Count); last > 0; corners.Add(corner))
        {
            var next = 0;
            while (next < last - 1 && !mesh.IsClear(corner, portals[next], radius))
            {
                next++;
            }

            (corner, last) = (portals[next], next);
        }
    }

    /// <summary>A*. The mesh is all of one piece, so the goal is always reached.</summary>
    private void Search((Vector3 Point, int Tile) start, (Vector3 Point, int Tile) goal, float radius)
    {
        visits[start.Tile] = new Visit(++search, start.Tile, start.Point, 0);
        open.Clear();
        for (var tile = start.Tile; tile != goal.Tile; tile = open.Dequeue())
        {
            var here = visits[tile];
            if (here.IsDone)
            {
                continue;
            }

            visits[tile] = here with { IsDone = true };
            foreach (var (next, entry) in mesh.Tiles[tile].Portals)
            {
                var squeeze = mesh.ClearanceAt(entry) < radius ? SqueezeCost : 0;
                var cost = here.Cost + Vector3.Distance(here.Entry, entry) + squeeze;
                if (visits[next].Search != search || (cost < visits[next].Cost && !visits[next].IsDone))
                {
                    visits[next] = new Visit(search, tile, entry, cost);
                    open.Enqueue(next, cost + Greed * Vector3.Distance(entry, goal.Point));
                }
            }
        }
    }

    private readonly record struct Visit(int Search, int From, Vector3 Entry, float Cost, bool IsDone = false);
}
