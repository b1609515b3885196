/*
 * Fills a scene object with simple shapes that together look like a furnished room. Build reads
 * the measurements from SimulatedRoom, places floor, ceiling and walls from its interior bounds,
 * then adds the furnishings through SimulatedShapes.Add. The materials are unlit, so a surface
 * that should look lit gets its colour from room.Shade and the direction it faces. Set the root's
 * layer before calling Build, because the shapes copy it as they are made.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>Builds the room the rear camera films: planked floor, walls with a window, a table, a rug and a cupboard, shaded by the daylight.</summary>
internal static class SimulatedRoomView
{
    private static readonly Color Wall = new(0.86f, 0.83f, 0.76f);
    private static readonly Color Wood = new(0.55f, 0.38f, 0.22f);

    public static void Build(SceneObject root, SimulatedRoom room)
    {
        var inside = room.Interior;
        var floor = SimulatedShapes.Add(root, "Floor", PrimitiveShape.Plane, new Vector3(inside.Center.X, inside.Min.Y, inside.Center.Z),
            new Vector3(inside.Size.X, 1, inside.Size.Z), room.Shade(Color.White, Vector3.UnitY));
        // White shading leaves the wood colour to the texture. Add makes a new material per shape,
        // so the planks land on the floor alone.
        floor.SharedMaterial.MainTexture = Planks();
        SimulatedShapes.Add(root, "Ceiling", PrimitiveShape.Plane, new Vector3(inside.Center.X, inside.Max.Y, inside.Center.Z),
            new Vector3(inside.Size.X, 1, inside.Size.Z), room.Shade(new Color(0.95f, 0.95f, 0.93f), -Vector3.UnitY));

        var height = inside.Size.Y;
        var middle = inside.Center.Y;
        // Yaw and normal must agree: at yaw 0 a quad faces -Z, so the back wall needs a half turn
        // and the side walls a quarter turn each way. Side walls run along Z, hence Size.Z as
        // their width.
        WallQuad(root, room, "Far wall", new Vector3(inside.Center.X, middle, inside.Max.Z), new Vector2(inside.Size.X, height), 0, -Vector3.UnitZ);
        WallQuad(root, room, "Back wall", new Vector3(inside.Center.X, middle, inside.Min.Z), new Vector2(inside.Size.X, height), 180, Vector3.UnitZ);
        WallQuad(root, room, "Left wall", new Vector3(inside.Min.X, middle, inside.Center.Z), new Vector2(inside.Size.Z, height), -90, Vector3.UnitX);
        WallQuad(root, room, "Right wall", new Vector3(inside.Max.X, middle, inside.Center.Z), new Vector2(inside.Size.Z, height), 90, -Vector3.UnitX);

        SimulatedShapes.Add(root, "Window", PrimitiveShape.Quad, new Vector3(inside.Min.X + 0.01f, 0.1f, 1.8f), new Vector3(1.4f, 1.2f, 1), new Color(0.78f, 0.9f, 1f), new Vector3(0, -90, 0));
        // Flat shapes on the floor sit at separate heights (sunlight 0.004, rug 0.006, table
        // shadow 0.008), so overlapping ones don't share a plane and flicker.
        SimulatedShapes.Add(root, "Sunlight", PrimitiveShape.Plane, new Vector3(-0.45f, inside.Min.Y + 0.004f, 2.75f), new Vector3(1.3f, 1, 1.5f), new Color(1f, 0.93f, 0.7f, 0.35f), new Vector3(0, 20, 0));
        SimulatedShapes.Add(root, "Picture", PrimitiveShape.Quad, new Vector3(-0.6f, 0.2f, inside.Max.Z - 0.01f), new Vector3(0.9f, 0.6f, 1), new Color(0.25f, 0.45f, 0.55f));
        SimulatedShapes.Add(root, "Rug", PrimitiveShape.Plane, new Vector3(-1.2f, inside.Min.Y + 0.006f, 0.8f), new Vector3(1.8f, 1, 1.2f), room.Shade(new Color(0.62f, 0.2f, 0.22f), Vector3.UnitY));

        var table = room.Table;
        // Y is dropped so the shadow slides along the floor with the daylight and keeps its
        // height.
        var shadowOffset = new Vector3(room.DaylightDirection.X, 0, room.DaylightDirection.Z) * 0.35f;
        SimulatedShapes.Add(root, "Table shadow", PrimitiveShape.Plane, new Vector3(table.Center.X, inside.Min.Y + 0.008f, table.Center.Z) + shadowOffset,
            new Vector3(table.Size.X * 1.05f, 1, table.Size.Z * 1.05f), new Color(0.1f, 0.08f, 0.06f, 0.35f));
        var top = 0.05f;
        SimulatedShapes.Add(root, "Table top", PrimitiveShape.Cube, new Vector3(table.Center.X, table.Max.Y - top / 2, table.Center.Z),
            new Vector3(table.Size.X, top, table.Size.Z), room.Shade(Wood, Vector3.UnitX));
        // The cube below has one flat colour, shaded for a side face; this plane just above it
        // gives the upward face its own shade.
        SimulatedShapes.Add(root, "Table surface", PrimitiveShape.Plane, new Vector3(table.Center.X, table.Max.Y + 0.002f, table.Center.Z),
            new Vector3(table.Size.X, 1, table.Size.Z), room.Shade(Wood, Vector3.UnitY));
        var legHeight = table.Size.Y - top;
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // Legs stand 0.05 in from the table's edges and are 0.05 thick, so their outer sides
            // end up 0.025 inside the edge.
            var leg = new Vector3(table.Center.X + x * (table.Extents.X - 0.05f), table.Min.Y + legHeight / 2, table.Center.Z + z * (table.Extents.Z - 0.05f));
            SimulatedShapes.Add(root, "Table leg", PrimitiveShape.Cube, leg, new Vector3(0.05f, legHeight, 0.05f), room.Shade(Wood * new Color(0.8f, 0.8f, 0.8f), -Vector3.UnitX));
        }

        SimulatedShapes.Add(root, "Cupboard", PrimitiveShape.Cube, new Vector3(inside.Max.X - 0.25f, inside.Min.Y + 0.9f, 3.4f), new Vector3(0.5f, 1.8f, 1.1f),
            room.Shade(new Color(0.4f, 0.52f, 0.6f), -Vector3.UnitX));
        SimulatedShapes.Add(root, "Plant pot", PrimitiveShape.Cylinder, new Vector3(-2.1f, inside.Min.Y + 0.2f, 3.9f), new Vector3(0.35f, 0.4f, 0.35f), room.Shade(new Color(0.7f, 0.35f, 0.2f), Vector3.UnitX));
        SimulatedShapes.Add(root, "Plant", PrimitiveShape.Sphere, new Vector3(-2.1f, inside.Min.Y + 0.75f, 3.9f), new Vector3(0.7f, 0.8f, 0.7f), room.Shade(new Color(0.25f, 0.55f, 0.25f), Vector3.UnitX));
    }

    private static void WallQuad(SceneObject root, SimulatedRoom room, string name, Vector3 centre, Vector2 size, float yaw, Vector3 normal) =>
        SimulatedShapes.Add(root, name, PrimitiveShape.Quad, centre, new Vector3(size.X, size.Y, 1), room.Shade(Wall, normal), new Vector3(0, yaw, 0));

    private static Texture2D Planks()
    {
        const int side = 256;
        var pixels = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var plank = x / 21;
                // A plank is 21 pixels wide, with a seam in its first column and a two-row end
                // joint shifted by 67 rows per plank: plank 0 has it at y 0 and 1, plank 1 at y
                // 189 and 190.
                var seam = x % 21 == 0 || (y + plank * 67) % side < 2;
                var grain = 0.9f + 0.1f * MathF.Sin((y + plank * 31) * 0.21f + MathF.Sin(x * 0.7f));
                // Grain runs from 0.8 to 1, and the plank factor cycles through 0.92, 0.97 and
                // 1.02 so neighbours differ.
                var tone = (seam ? 0.55f : grain) * (0.92f + plank % 3 * 0.05f);
                var (r, g, b, _) = (Wood * new Color(tone, tone, tone)).ToBytes();
                var i = (y * side + x) * 4;
                pixels[i] = r;
                pixels[i + 1] = g;
                pixels[i + 2] = b;
                pixels[i + 3] = 255;
            }
        }

        return new Texture2D(side, side, pixels) { Name = "Planks" };
    }
}
