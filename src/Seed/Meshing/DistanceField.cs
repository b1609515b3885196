using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Meshing;

/// <summary>
/// The smooth union of a model's shapes sampled on a regular grid. Each shape only touches the grid points near it,
/// so the cost grows with the shapes' surface rather than with the grid.
/// </summary>
internal sealed class DistanceField
{
    private const float Far = 1e3f;

    private DistanceField(Vector3 origin, float cell, int nx, int ny, int nz, float[] values)
    {
        Origin = origin;
        Cell = cell;
        Nx = nx;
        Ny = ny;
        Nz = nz;
        Values = values;
    }

    public Vector3 Origin { get; }

    public float Cell { get; }

    public int Nx { get; }

    public int Ny { get; }

    public int Nz { get; }

    /// <summary>Signed distances, x fastest; never exactly zero.</summary>
    public float[] Values { get; }

    public Vector3 Point(int x, int y, int z) => Origin + new Vector3(x, y, z) * Cell;

    /// <summary>Samples the shapes with <paramref name="cellsAcross"/> cells along the longest side of their bounds.</summary>
    public static DistanceField Sample(IReadOnlyList<Shape> shapes, int cellsAcross)
    {
        var cell = CellSize(shapes, cellsAcross);
        var (min, max) = Extent(shapes);
        var size = max - min;
        var origin = min - new Vector3(3 * cell);
        var nx = (int)MathF.Ceiling(size.X / cell) + 7;
        var ny = (int)MathF.Ceiling(size.Y / cell) + 7;
        var nz = (int)MathF.Ceiling(size.Z / cell) + 7;
        var values = new float[nx * ny * nz];
        Array.Fill(values, Far);
        // Solids first, then the cuts out of all of them.
        foreach (var shape in shapes.Where(static s => !s.Carves).Concat(shapes.Where(static s => s.Carves)))
        {
            var reach = new Vector3(shape.Blend + 2 * cell);
            var lo = Vector3.Max((shape.Min - reach - origin) / cell, Vector3.Zero);
            var hi = Vector3.Min((shape.Max + reach - origin) / cell, new Vector3(nx - 1, ny - 1, nz - 1));
            for (var z = (int)lo.Z; z <= (int)MathF.Ceiling(hi.Z); z++)
            {
                for (var y = (int)lo.Y; y <= (int)MathF.Ceiling(hi.Y); y++)
                {
                    var row = (z * ny + y) * nx;
                    for (var x = (int)lo.X; x <= (int)MathF.Ceiling(hi.X); x++)
                    {
                        var d = shape.Distance(origin + new Vector3(x, y, z) * cell);
                        values[row + x] = shape.Carves ? -SmoothMin(-values[row + x], d, shape.Blend) : SmoothMin(values[row + x], d, shape.Blend);
                    }
                }
            }
        }

        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] == 0f)
            {
                values[i] = 1e-7f;
            }
        }

        return new DistanceField(origin, cell, nx, ny, nz, values);
    }

    public static float CellSize(IReadOnlyList<Shape> shapes, int cellsAcross)
    {
        var (min, max) = Extent(shapes);
        var size = max - min;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cellsAcross;
    }

    private static (Vector3 Min, Vector3 Max) Extent(IReadOnlyList<Shape> shapes)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var shape in shapes)
        {
            min = Vector3.Min(min, shape.Min);
            max = Vector3.Max(max, shape.Max);
        }

        return (min, max);
    }

    /// <summary>The polynomial smooth minimum: the two surfaces melt together within <paramref name="k"/> of each other.</summary>
    public static float SmoothMin(float a, float b, float k)
    {
        if (k <= 0)
        {
            return MathF.Min(a, b);
        }

        var h = MathF.Max(k - MathF.Abs(a - b), 0) / k;
        return MathF.Min(a, b) - h * h * k * 0.25f;
    }
}
