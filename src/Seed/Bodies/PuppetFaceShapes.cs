using System.Numerics;
using Quorin.Platform.XR;
using Quorin.Seed.Meshing;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// The expressions of a puppet head, one blend shape per face coefficient it can show, named after the coefficient
/// ("eyeBlinkLeft"): the eyes close and widen, the jaw drops, the mouth corners rise and fall, the lips purse, the
/// cheeks puff, the brows rise and knit. Left and right are those of the simulated face: seen from the front, left is
/// on the viewer's left, so the puppet, facing +Z, mirrors the person before it and its left side is +X.
/// </summary>
internal static class PuppetFaceShapes
{
    private delegate Vector3 Move(Vector3 position, Vector3 normal);

    public static IReadOnlyList<MorphShape> For(BodyMesh mesh)
    {
        var plan = mesh.Plan;
        var jaw = plan.Find(BoneRole.Jaw);
        var eyes = plan.Shapes.Where(static s => s.Paint == Paint.Eye).OrderBy(static s => s.A.X).ToArray();
        var mouth = plan.Shapes.FirstOrDefault(s => s.Bone == jaw);
        if (jaw < 0 || eyes.Length != 2 || mouth == null)
        {
            return [];
        }

        var (right, left) = (eyes[0], eyes[1]);
        var corner = mouth.Size.X;
        var brow = (left.A + right.A) / 2 + new Vector3(0, left.Size.X * 1.6f, 0);
        var shapes = new List<(FaceBlendShape, Move)>
        {
            (FaceBlendShape.EyeBlinkLeft, Blink(left)),
            (FaceBlendShape.EyeBlinkRight, Blink(right)),
            (FaceBlendShape.EyeWideLeft, Widen(left)),
            (FaceBlendShape.EyeWideRight, Widen(right)),
            (FaceBlendShape.JawOpen, (p, _) => new Vector3(0, -FaceFilterPlans.Radius * 0.35f, 0)
                * Ramp(mouth.A.Y + 0.01f - p.Y, 0.04f) * Ramp(0.32f - MathF.Abs(p.X), 0.12f) * Ramp(p.Z + 0.05f, 0.15f)),
            (FaceBlendShape.MouthSmileLeft, Corner(mouth.A + new Vector3(corner, 0, 0), new Vector3(0.025f, 0.045f, 0))),
            (FaceBlendShape.MouthSmileRight, Corner(mouth.A + new Vector3(-corner, 0, 0), new Vector3(-0.025f, 0.045f, 0))),
            (FaceBlendShape.MouthFrownLeft, Corner(mouth.A + new Vector3(corner, 0, 0), new Vector3(0.005f, -0.045f, 0))),
            (FaceBlendShape.MouthFrownRight, Corner(mouth.A + new Vector3(-corner, 0, 0), new Vector3(-0.005f, -0.045f, 0))),
            (FaceBlendShape.MouthPucker, (p, _) => new Vector3((mouth.A.X - p.X) * 0.55f, 0, 0.05f) * Falloff(p - mouth.A, corner * 0.5f, corner * 1.4f)),
            (FaceBlendShape.CheekPuff, (p, n) => n * 0.05f * (Falloff(p - Cheek(left, mouth), 0.05f, 0.15f) + Falloff(p - Cheek(right, mouth), 0.05f, 0.15f))),
            (FaceBlendShape.BrowInnerUp, (p, _) => new Vector3(0, 0.04f, 0) * Falloff(p - brow, 0.06f, 0.17f)),
            (FaceBlendShape.BrowDownLeft, BrowDown(left)),
            (FaceBlendShape.BrowDownRight, BrowDown(right)),
        };
        return shapes.Select(s => Shape(mesh, s.Item1, s.Item2)).ToArray();
    }

    /// <summary>The name a face coefficient's blend shape goes by: "EyeBlinkLeft" gives "eyeBlinkLeft".</summary>
    public static string NameOf(FaceBlendShape coefficient)
    {
        var name = coefficient.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    /// <summary>The lids meet a little below the eye's middle.</summary>
    private static Move Blink(Shape eye)
    {
        var radius = eye.Size.X;
        var seam = eye.A.Y - radius * 0.2f;
        return (p, _) => new Vector3(0, (seam - p.Y) * 0.92f, 0) * Falloff(p - eye.A, radius * 1.15f, radius * 2f);
    }

    private static Move Widen(Shape eye)
    {
        var radius = eye.Size.X;
        return (p, _) => new Vector3(0, (p.Y - eye.A.Y) * 0.6f, 0) * Falloff(p - eye.A, radius * 1.15f, radius * 2f);
    }

    private static Move Corner(Vector3 at, Vector3 by) => (p, _) => by * Falloff(p - at, 0.03f, 0.11f);

    private static Move BrowDown(Shape eye)
    {
        var above = eye.A + new Vector3(0, eye.Size.X * 1.3f, 0);
        var inward = -MathF.Sign(eye.A.X) * 0.012f;
        return (p, _) => new Vector3(inward, -0.035f, 0) * Falloff(p - above, 0.04f, 0.12f);
    }

    private static Vector3 Cheek(Shape eye, Shape mouth) => new(eye.A.X * 1.6f, (eye.A.Y + mouth.A.Y) / 2, eye.A.Z * 0.7f);

    /// <summary>1 within <paramref name="inner"/> of the centre, easing to 0 at <paramref name="outer"/>.</summary>
    private static float Falloff(Vector3 offset, float inner, float outer)
    {
        var t = Math.Clamp((offset.Length() - inner) / (outer - inner), 0f, 1f);
        return 1f - t * t * (3f - 2f * t);
    }

    /// <summary>0 for <paramref name="x"/> at or below 0, easing to 1 at <paramref name="width"/>.</summary>
    private static float Ramp(float x, float width)
    {
        var t = Math.Clamp(x / width, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static MorphShape Shape(BodyMesh mesh, FaceBlendShape coefficient, Move move)
    {
        var offsets = new Vector3[mesh.Positions.Length];
        var moved = new List<Vector3>(mesh.Positions.Length);
        for (var v = 0; v < offsets.Length; v++)
        {
            offsets[v] = move(mesh.Positions[v], mesh.Normals[v]);
            moved.Add(mesh.Positions[v] + offsets[v]);
        }

        var turned = new SurfaceMesh(moved, [], [.. mesh.Indices]).Normals();
        var normals = new Vector3[offsets.Length];
        for (var v = 0; v < normals.Length; v++)
        {
            var turn = turned[v] - mesh.Normals[v];
            normals[v] = turn.LengthSquared() > 1e-10f ? turn : Vector3.Zero;
        }

        return new MorphShape(NameOf(coefficient), offsets, normals);
    }
}
