using System.Numerics;

namespace Quorin.Seed.Meshing;

/// <summary>
/// Drops the inner walls of hollows that melting solids can leave shut inside a body: pieces of the surface that
/// enclose negative volume, which no one can see.
/// </summary>
internal static class Cavities
{
    public static List<int> Remove(List<Vector3> positions, List<int> indices)
    {
        var parent = Enumerable.Range(0, positions.Count).ToArray();
        int Root(int v)
        {
            while (parent[v] != v)
            {
                parent[v] = parent[parent[v]];
                v = parent[v];
            }

            return v;
        }

        for (var t = 0; t < indices.Count; t += 3)
        {
            parent[Root(indices[t])] = Root(indices[t + 1]);
            parent[Root(indices[t + 1])] = Root(indices[t + 2]);
        }

        var volume = new Dictionary<int, double>();
        for (var t = 0; t < indices.Count; t += 3)
        {
            var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
            var root = Root(indices[t]);
            volume[root] = volume.GetValueOrDefault(root) + Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }

        var kept = new List<int>(indices.Count);
        for (var t = 0; t < indices.Count; t += 3)
        {
            if (volume[Root(indices[t])] > 0)
            {
                kept.Add(indices[t]);
                kept.Add(indices[t + 1]);
                kept.Add(indices[t + 2]);
            }
        }

        return kept;
    }
}
