/*
 * Builds the default look of a detected plane: Dress adds a collider, a textured child and the
 * visualizer that sizes both. The texture is drawn once in code and shared by the planes. Dress
 * expects the ARPlane to be on the object already, as ARPlaneManager arranges.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>The plane object the plane manager makes when it has no template: a see-through dotted sheet with an outline and a collider.</summary>
internal static class ARPlaneLook
{
    private const int TextureSide = 128;
    private static Texture2D? texture;

    public static void Dress(SceneObject plane)
    {
        plane.AddComponent<BoxCollider>();
        var visual = plane.CreateChild(ARPlaneVisualizer.VisualName);
        visual.Layer = plane.Layer;
        // Lifts the sheet clear of the collider, which the visualizer makes only 0.002 thick.
        visual.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        var look = visual.AddComponent<ShapeRenderer>();
        look.Shape = PrimitiveShape.Plane;
        look.SharedMaterial = new Material(Shaders.Unlit) { Name = "AR plane", MainTexture = Texture() };
        look.CastShadows = false;
        look.ReceiveShadows = false;
        // Added last, because its first fit looks up the collider and the child made above.
        plane.AddComponent<ARPlaneVisualizer>();
    }

    private static Texture2D Texture()
    {
        // Redrawn only when missing or disposed.
        if (texture is { IsDisposed: false })
        {
            return texture;
        }

        var pixels = new byte[TextureSide * TextureSide * 4];
        for (var y = 0; y < TextureSide; y++)
        {
            for (var x = 0; x < TextureSide; x++)
            {
                var edge = x < 3 || y < 3 || x >= TextureSide - 3 || y >= TextureSide - 3;
                // A 2 by 2 dot in the middle of each 16-pixel cell: x = 23 and y = 40 leave 7 and
                // 8, so that pixel is in a dot.
                var dot = x % 16 is 7 or 8 && y % 16 is 7 or 8;
                var colour = new Color(0.25f, 0.8f, 1f, edge ? 0.95f : dot ? 0.8f : 0.22f);
                var (r, g, b, a) = colour.ToBytes();
                // Row by row, four bytes a pixel: x = 2, y = 1 starts at byte 520.
                var i = (y * TextureSide + x) * 4;
                pixels[i] = r;
                pixels[i + 1] = g;
                pixels[i + 2] = b;
                pixels[i + 3] = a;
            }
        }

        return texture = new Texture2D(TextureSide, TextureSide, pixels) { Name = "AR plane" };
    }
}
