/*
 * Finds holes and separate pieces in a triangle list by index alone, so corners at one position
 * count as joined only when they share an index.
 */
namespace Quorin.Seed.Tests;

/// <summary>Edge and piece counts of a triangle list.</summary>
internal static class MeshTopology
{
    /// <summary>Edges not shared by exactly two triangles, each way round once.</summary>
    public static int OpenEdges(int[] indices)
    {
        var uses = new Dictionary<(int, int), int>();
        for (var t = 0; t < indices.Length; t += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var edge = (indices[t + k], indices[t + (k + 1) % 3]);
                uses[edge] = uses.GetValueOrDefault(edge) + 1;
            }
        }

        // A lone triangle has three open edges, as no reverse exists.
        return uses.Count(pair => pair.Value != 1 || uses.GetValueOrDefault((pair.Key.Item2, pair.Key.Item1)) != 1);
    }

    public static int Pieces(int vertexCount, int[] indices)
    {
        // Union-find: each triangle merges its corners' sets. Roots are taken from the indices, so
        // unused vertices add no piece.
        var parent = Enumerable.Range(0, vertexCount).ToArray();
        int Root(int v) => parent[v] == v ? v : parent[v] = Root(parent[v]);
        for (var t = 0; t < indices.Length; t += 3)
        {
            parent[Root(indices[t])] = Root(indices[t + 1]);
            parent[Root(indices[t + 1])] = Root(indices[t + 2]);
        }

        return indices.Select(Root).Distinct().Count();
    }
}
