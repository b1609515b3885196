using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Seed.Builder;
using Quorin.Seed.Meshing;

namespace Quorin.Seed.Icons;

/// <summary>
/// Pictures of a stand-in model drawn from its own mesh: a three-quarter view from the front, lit from the upper
/// left, with a soft shadow on the floor under it, on a transparent background. Needs no window and gives the same
/// bytes on every machine.
/// </summary>
public static class StandInIcon
{
    private const int Supersampling = 2;
    private const float Margin = 0.06f;

    private static readonly Vector3 Eye = Vector3.Normalize(new Vector3(0.62f, 0.42f, 0.78f));

    /// <summary>A square PNG of <paramref name="size"/> pixels of the model of one skin of a catalogue record.</summary>
    public static byte[] RenderPng(StandInModel model, int skinIndex, int size) => RenderPng(StandInBuilder.Build(model), skinIndex, size);

    /// <summary>The same picture of a model already built, for instance for its bundles; a flag is drawn flat.</summary>
    public static byte[] RenderPng(StandIn standIn, int skinIndex, int size)
    {
        if (standIn.Palettes[skinIndex].Flag is { } flag)
        {
            return FlagIcon.RenderPng(flag, size);
        }

        var (mesh, colours) = BuilderCharacter.WithFace(standIn, skinIndex);
        return RenderPng(mesh, colours, size);
    }

    internal static byte[] RenderPng(BodyMesh mesh, Vector4[] colours, int size) =>
        ImageEncoding.EncodeToPng(new Texture2D(size, size, Render(mesh, colours, size)) { Name = "Icon" });

    internal static byte[] Render(BodyMesh mesh, Vector4[] colours, int size)
    {
        var forward = -Eye;
        var right = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY));
        var up = Vector3.Cross(right, forward);
        var light = Vector3.Normalize(-0.45f * right + 0.8f * up + 0.45f * Eye);
        var half = Vector3.Normalize(light + Eye);

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in mesh.Positions)
        {
            foreach (var q in (ReadOnlySpan<Vector3>)[p, p with { Y = 0 }])
            {
                var view = new Vector2(Vector3.Dot(q, right), Vector3.Dot(q, up));
                min = Vector2.Min(min, view);
                max = Vector2.Max(max, view);
            }
        }

        var pixels = size * Supersampling;
        var extent = max - min;
        var scale = pixels * (1 - 2 * Margin) / MathF.Max(extent.X, extent.Y);
        var centre = (min + max) / 2;
        Vector3 Screen(Vector3 p) => new(
            pixels / 2f + (Vector3.Dot(p, right) - centre.X) * scale,
            pixels / 2f - (Vector3.Dot(p, up) - centre.Y) * scale,
            Vector3.Dot(p, forward));

        var raster = new IconRasteriser(pixels);
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (Screen(positions[indices[t]] with { Y = 0 }), Screen(positions[indices[t + 1]] with { Y = 0 }), Screen(positions[indices[t + 2]] with { Y = 0 }));
            raster.ShadowTriangle(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), new Vector2(c.X, c.Y));
        }

        Vector4 Shade(Vector3 normal, Vector4 albedo)
        {
            var diffuse = MathF.Max(0, Vector3.Dot(normal, light));
            var rim = MathF.Pow(1 - MathF.Max(0, Vector3.Dot(normal, Eye)), 3) * 0.15f;
            var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, half)), 28) * 0.12f;
            var sky = 0.38f + 0.1f * normal.Y;
            var lit = new Vector3(albedo.X, albedo.Y, albedo.Z) * (sky + 0.7f * diffuse) + new Vector3(rim + shine);
            return new Vector4(Vector3.Clamp(lit, Vector3.Zero, Vector3.One), 1);
        }

        for (var t = 0; t < indices.Length; t += 3)
        {
            var (i, j, k) = (indices[t], indices[t + 1], indices[t + 2]);
            raster.Triangle(Screen(positions[i]), Screen(positions[j]), Screen(positions[k]), mesh.Normals[i], mesh.Normals[j], mesh.Normals[k], colours[i], colours[j], colours[k], Shade);
        }

        return raster.Resolve(Supersampling, pixels * 0.018f, 0.38f);
    }
}
