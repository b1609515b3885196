/*
 * Simplifies a mesh by half-edge collapses: a vertex is moved onto a neighbour, which stays where
 * it is. Reduce hands back a mesh already within budget and otherwise works on array copies, so
 * the source is not changed. Run prices the edges, tests the cheaper ones with CanCollapse and
 * applies them with Collapse, and Result packs the survivors. Collapsing marks triangles dead
 * instead of removing them, so code that walks trianglesOf or triangles has to check triangleAlive
 * first, and liveTriangles must stay in step with those flags.
 */
using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>
/// Reduces a closed mesh to a triangle budget by collapsing edges onto one of their ends, cheapest first by the
/// quadric error of the planes around them plus a price on joining different colours, so colour borders stay sharp.
/// A collapse that would tear the surface, fold a triangle over or join two sheets is skipped.
/// </summary>
internal sealed class Decimator
{
    /// <summary>
    /// Multiplied by squared colour difference and squared edge length, so an edge between equal
    /// colours pays nothing.
    /// </summary>
    private const double ColourPrice = 0.5;
    /// <summary>
    /// On flat, single-coloured areas the other two terms are near zero; this small price makes
    /// short edges go first there.
    /// </summary>
    private const double LengthPrice = 1e-4;

    private readonly Vector3[] positions;
    private readonly Vector4[] colours;
    private readonly int[] triangles;
    private readonly bool[] triangleAlive;
    private readonly List<int>[] trianglesOf;
    private readonly Quadric[] quadrics;
    /// <summary>
    /// Scratch lists that Neighbours clears and refills; their contents last until the next call
    /// that uses the same list.
    /// </summary>
    private readonly List<int> around = new(16);
    private readonly List<int> aroundOther = new(16);
    private int liveTriangles;

    private Decimator(SurfaceMesh mesh)
    {
        positions = [.. mesh.Positions];
        colours = [.. mesh.Colours];
        triangles = [.. mesh.Indices];
        liveTriangles = triangles.Length / 3;
        triangleAlive = Enumerable.Repeat(true, liveTriangles).ToArray();
        trianglesOf = new List<int>[positions.Length];
        quadrics = new Quadric[positions.Length];
        for (var v = 0; v < positions.Length; v++)
        {
            trianglesOf[v] = new List<int>(6);
        }

        for (var t = 0; t < liveTriangles; t++)
        {
            var normal = Normal(t);
            // The unit normal makes each triangle's plane count equally whatever its area. A
            // triangle without area gets a zero normal, whose quadric is all zeros, because
            // normalising it would give NaN and spoil the costs around it.
            var plane = Quadric.OfPlane(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Zero, positions[triangles[3 * t]]);
            for (var k = 0; k < 3; k++)
            {
                var v = triangles[3 * t + k];
                trianglesOf[v].Add(t);
                quadrics[v].Add(plane);
            }
        }
    }

    public static SurfaceMesh Reduce(SurfaceMesh mesh, int triangleBudget)
    {
        if (mesh.TriangleCount <= triangleBudget)
        {
            return mesh;
        }

        var decimator = new Decimator(mesh);
        decimator.Run(triangleBudget);
        return decimator.Result();
    }

    /// <summary>
    /// Passes over the cheapest share of the edges in order of cost, each collapse locking the vertices around it
    /// until the next pass, which keeps the work per pass to a sort.
    /// </summary>
    private void Run(int budget)
    {
        var locked = new bool[positions.Length];
        var from = new List<int>();
        var to = new List<int>();
        var costs = new List<double>();
        while (liveTriangles > budget)
        {
            from.Clear();
            to.Clear();
            costs.Clear();
            for (var t = 0; t < triangleAlive.Length; t++)
            {
                if (!triangleAlive[t])
                {
                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    // In a closed, evenly wound mesh the two triangles at an edge walk it in
                    // opposite directions, so the a < b test lists it once.
                    var (a, b) = (triangles[3 * t + k], triangles[3 * t + (k + 1) % 3]);
                    if (a < b)
                    {
                        // The end points are the two candidate places for the merged vertex, so
                        // both directions are priced and the cheaper one is stored.
                        var (toB, toA) = (Cost(a, b), Cost(b, a));
                        from.Add(toB <= toA ? a : b);
                        to.Add(toB <= toA ? b : a);
                        costs.Add(Math.Min(toA, toB));
                    }
                }
            }

            var order = Enumerable.Range(0, costs.Count).ToArray();
            var keys = costs.ToArray();
            // Sorts the costs and carries the edge numbers along, so order[0] is the cheapest
            // edge.
            Array.Sort(keys, order);
            Array.Clear(locked);
            var collapsed = 0;
            // Two fifths of the edges are tried per pass, 4 of 10 for instance; the minimum of one
            // keeps a tiny mesh from trying none.
            var considered = Math.Max(1, order.Length * 2 / 5);
            for (var i = 0; i < considered && liveTriangles > budget; i++)
            {
                var (u, v) = (from[order[i]], to[order[i]]);
                // An unlocked pair has had no collapse around it in this pass, so its stored cost
                // still holds.
                if (locked[u] || locked[v] || !CanCollapse(u, v))
                {
                    continue;
                }

                // Gathered before Collapse rewrites the triangles. The vertex u needs no lock
                // itself: the other end of each of its listed edges is now locked, so no later
                // edge of this pass can pick it up again.
                Neighbours(u, around);
                foreach (var w in around)
                {
                    locked[w] = true;
                }

                Collapse(u, v);
                locked[v] = true;
                collapsed++;
            }

            // With no legal collapse among the edges tried, another pass would repeat the same
            // work without end, so the mesh stays above the budget.
            if (collapsed == 0)
            {
                break;
            }
        }
    }

    /// <summary>
    /// Price of moving one end onto the other: the squared distances from the target point to the
    /// planes gathered by both vertices, plus the colour and length terms. The planes include those
    /// inherited from earlier collapses, so drift from the starting surface adds up.
    /// </summary>
    private double Cost(int from, int to)
    {
        var length = Vector3.DistanceSquared(positions[from], positions[to]);
        var colour = Vector4.DistanceSquared(colours[from], colours[to]);
        return quadrics[from].ErrorAt(positions[to], quadrics[to]) + ColourPrice * colour * length + LengthPrice * length;
    }

    private bool CanCollapse(int from, int to)
    {
        var shared = 0;
        foreach (var t in trianglesOf[from])
        {
            if (triangleAlive[t] && Contains(t, to))
            {
                shared++;
            }
        }

        // A closed surface has exactly two triangles at an edge. These are the two that vanish, so
        // each collapse lowers the count by two.
        if (shared != 2)
        {
            return false;
        }

        Neighbours(from, around);
        Neighbours(to, aroundOther);
        var common = 0;
        foreach (var w in around)
        {
            common += aroundOther.Contains(w) ? 1 : 0;
        }

        // The two common neighbours should be the far corners of the two vanishing triangles. A
        // third one means the edge closes a ring, as around a thin neck, and merging its ends
        // would pinch the surface together.
        if (common != 2)
        {
            return false;
        }

        // The remaining triangles get stretched to the target. One that would shrink to almost no
        // area, or turn by more than about 73 degrees (cosine 0.3), forbids the collapse.
        foreach (var t in trianglesOf[from])
        {
            if (!triangleAlive[t] || Contains(t, to))
            {
                continue;
            }

            var before = Normal(t);
            var moved = Normal(t, from, to);
            if (moved.LengthSquared() < 1e-14f || Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(moved)) < 0.3f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Relies on CanCollapse having approved the same pair on the current mesh.
    /// </summary>
    private void Collapse(int from, int to)
    {
        foreach (var t in trianglesOf[from])
        {
            if (!triangleAlive[t])
            {
                continue;
            }

            if (Contains(t, to))
            {
                triangleAlive[t] = false;
                liveTriangles--;
                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                if (triangles[3 * t + k] == from)
                {
                    triangles[3 * t + k] = to;
                }
            }

            // This triangle did not touch the target before, so adding it cannot make a duplicate
            // entry.
            trianglesOf[to].Add(t);
        }

        // Squeezes dead triangles out of the target's list in place, keeping its order; lists of
        // other vertices still hold theirs.
        var kept = trianglesOf[to];
        var write = 0;
        for (var read = 0; read < kept.Count; read++)
        {
            if (triangleAlive[kept[read]])
            {
                kept[write++] = kept[read];
            }
        }

        kept.RemoveRange(write, kept.Count - write);
        // The survivor takes over the planes of the vanished vertex, so later costs still measure
        // against them.
        quadrics[to].Add(quadrics[from]);
    }

    private void Neighbours(int v, List<int> result)
    {
        result.Clear();
        foreach (var t in trianglesOf[v])
        {
            if (!triangleAlive[t])
            {
                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                var w = triangles[3 * t + k];
                if (w != v && !result.Contains(w))
                {
                    result.Add(w);
                }
            }
        }
    }

    private bool Contains(int t, int v) => triangles[3 * t] == v || triangles[3 * t + 1] == v || triangles[3 * t + 2] == v;

    /// <summary>
    /// Unnormalised normal, twice the triangle's area long. Given a pair of vertices it answers as
    /// if the first had already moved to the second, so a collapse can be tried without touching
    /// the mesh; the default -1 matches no vertex.
    /// </summary>
    private Vector3 Normal(int t, int replace = -1, int with = -1)
    {
        Vector3 Corner(int k) => positions[triangles[3 * t + k] == replace ? with : triangles[3 * t + k]];
        var a = Corner(0);
        return Vector3.Cross(Corner(1) - a, Corner(2) - a);
    }

    private SurfaceMesh Result()
    {
        // New number of each old vertex, or -1 until a live triangle first uses it. Vertices that
        // stay at -1 are left out of the result.
        var map = new int[positions.Length];
        Array.Fill(map, -1);
        var newPositions = new List<Vector3>();
        var newColours = new List<Vector4>();
        var indices = new List<int>(liveTriangles * 3);
        for (var t = 0; t < triangleAlive.Length; t++)
        {
            if (!triangleAlive[t])
            {
                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                var v = triangles[3 * t + k];
                if (map[v] < 0)
                {
                    map[v] = newPositions.Count;
                    newPositions.Add(positions[v]);
                    newColours.Add(colours[v]);
                }

                indices.Add(map[v]);
            }
        }

        return new SurfaceMesh(newPositions, newColours, indices);
    }
}
