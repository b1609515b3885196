using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// The armature and the solids of one stand-in model in its rest pose: it faces +Z, stands on the floor at y = 0,
/// and every solid hangs on one bone. The builders of each body kind fill it through the helpers here.
/// </summary>
public sealed class BodyPlan
{
    /// <summary>Thinnest radius a solid gets, so that the surface grid never loses it.</summary>
    public const float MinRadius = 0.02f;

    private readonly List<Bone> bones = [new Bone("Root", -1, Vector3.Zero, BoneRole.Root)];
    private readonly List<Shape> shapes = [];

    public BodyPlan(BodyKind kind, Family family)
    {
        Kind = kind;
        Family = family;
    }

    public BodyKind Kind { get; }

    public Family Family { get; }

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Shape> Shapes => shapes;

    /// <summary>How far one stride carries the body, for walking clips; zero when the plan does not walk.</summary>
    public float Stride { get; set; }

    public int Bone(string name, int parent, Vector3 head, BoneRole role, int side = 0, float phase = 0f, Vector3 tip = default)
    {
        bones.Add(new Bone(name, parent, head, role, side, phase, tip));
        return bones.Count - 1;
    }

    public int Find(BoneRole role) => bones.FindIndex(b => b.Role == role);

    public void Capsule(int bone, Vector3 a, Vector3 b, float radiusA, float radiusB, Paint paint = Paint.Coat, float blend = 0.05f) =>
        shapes.Add(Shape.RoundCone(bone, a, b, MathF.Max(radiusA, MinRadius), MathF.Max(radiusB, MinRadius), paint, blend));

    /// <summary>Cuts a round cone out of everything before and after it.</summary>
    public void Carve(int bone, Vector3 a, Vector3 b, float radiusA, float radiusB, Paint paint = Paint.Dark, float blend = 0.02f) =>
        shapes.Add(Shape.CarvedRoundCone(bone, a, b, MathF.Max(radiusA, MinRadius), MathF.Max(radiusB, MinRadius), paint, blend));

    public void Ball(int bone, Vector3 centre, float radius, Paint paint = Paint.Coat, float blend = 0.05f) =>
        shapes.Add(Shape.Ellipsoid(bone, centre, new Vector3(MathF.Max(radius, MinRadius)), paint, blend));

    public void Ellipsoid(int bone, Vector3 centre, Vector3 radii, Paint paint = Paint.Coat, float blend = 0.05f, Quaternion? rotation = null) =>
        shapes.Add(Shape.Ellipsoid(bone, centre, Vector3.Max(radii, new Vector3(MinRadius)), paint, blend, rotation));

    public void Box(int bone, Vector3 centre, Vector3 halfSize, float rounding, Paint paint = Paint.Coat, float blend = 0.03f, Quaternion? rotation = null) =>
        shapes.Add(Shape.RoundBox(bone, centre, Vector3.Max(halfSize, new Vector3(MinRadius)), MathF.Min(rounding, MathF.Min(halfSize.X, MathF.Min(halfSize.Y, halfSize.Z))), paint, blend, rotation));

    public void Ring(int bone, Vector3 centre, float ringRadius, float tubeRadius, Paint paint, float blend, Quaternion? rotation = null) =>
        shapes.Add(Shape.Torus(bone, centre, ringRadius, MathF.Max(tubeRadius, MinRadius), paint, blend, rotation));

    /// <summary>Two eyes on a head of the given radius, looking along <paramref name="forward"/> and a little sideways.</summary>
    public void Eyes(int head, Vector3 centre, float headRadius, float size, float spread = 0.55f, float rise = 0.3f, Vector3? forward = null, Paint paint = Paint.Eye)
    {
        var ahead = forward ?? Vector3.UnitZ;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var direction = Vector3.Normalize(ahead + new Vector3(side * spread, rise, 0));
            var radius = MathF.Max(headRadius * size, MinRadius);
            Ball(head, centre + direction * (headRadius - radius * 0.35f), radius, paint, 0.004f);
        }
    }

    /// <summary>A chain of bones with tapering solids through the given points; returns the bones.</summary>
    public int[] Chain(string name, int parent, IReadOnlyList<Vector3> points, IReadOnlyList<float> radii, BoneRole role, Paint paint = Paint.Coat, float blend = 0.05f)
    {
        var result = new int[points.Count - 1];
        var previous = parent;
        for (var i = 0; i < points.Count - 1; i++)
        {
            previous = Bone($"{name}{i}", previous, points[i], role, 0, i * 0.12f);
            result[i] = previous;
            Capsule(previous, points[i], points[i + 1], radii[i], radii[i + 1], paint, blend);
        }

        return result;
    }

    /// <summary>
    /// A leg under the body from the hip to a foot on the floor, bending at the knee by <paramref name="kneeShift"/>
    /// along Z: a thigh and a shin bone, whose foot the walking clips keep on the floor.
    /// </summary>
    public void Leg(int body, string name, Vector3 hip, float kneeShift, float radius, float footRadius, int side, float phase, Paint paint = Paint.Coat, Paint foot = Paint.Dark, float footLength = 0f)
    {
        var ankle = new Vector3(hip.X, MathF.Max(footRadius, MinRadius), hip.Z);
        var knee = new Vector3(hip.X, hip.Y * 0.5f + ankle.Y * 0.5f, hip.Z + kneeShift);
        var thigh = Bone($"{name}Thigh", body, hip, BoneRole.Thigh, side, phase, ankle);
        var shin = Bone($"{name}Shin", thigh, knee, BoneRole.Shin, side, phase, ankle);
        Capsule(thigh, hip, knee, radius * 1.35f, radius, paint, 0.06f);
        Capsule(shin, knee, ankle, radius, footRadius, paint, 0.03f);
        Ellipsoid(shin, ankle + new Vector3(0, 0, footLength * 0.5f), new Vector3(footRadius * 1.15f, footRadius, footRadius * 1.15f + footLength * 0.5f), foot, 0.03f);
    }

    /// <summary>A leg that reaches out sideways from the body and down to the floor, as a lizard's or an insect's.</summary>
    public void SplayedLeg(int body, string name, Vector3 hip, Vector3 knee, Vector3 foot, float radius, float footRadius, int side, float phase, Paint paint = Paint.Coat, float blend = 0.04f)
    {
        var thigh = Bone($"{name}Thigh", body, hip, BoneRole.SplayedThigh, side, phase, foot);
        var shin = Bone($"{name}Shin", thigh, knee, BoneRole.SplayedShin, side, phase, foot);
        Capsule(thigh, hip, knee, radius * 1.2f, radius, paint, blend);
        Capsule(shin, knee, foot, radius, footRadius, paint, blend * 0.6f);
    }

    /// <summary>Replaces every solid and bone by what the given functions make of it, as a stylised look does.</summary>
    public void Reshape(Func<Shape, Shape> shape, Func<Bone, int, Bone> bone)
    {
        for (var s = 0; s < shapes.Count; s++)
        {
            shapes[s] = shape(shapes[s]);
        }

        for (var b = 0; b < bones.Count; b++)
        {
            bones[b] = bone(bones[b], b);
        }
    }

    /// <summary>Drops the solids that match, such as eyes a face picture draws instead.</summary>
    public void RemoveShapes(Predicate<Shape> match) => shapes.RemoveAll(match);

    /// <summary>Whether <paramref name="bone"/> is <paramref name="ancestor"/> or hangs from it.</summary>
    public bool IsUnder(int bone, int ancestor)
    {
        for (var b = bone; b >= 0; b = bones[b].Parent)
        {
            if (b == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Model-space rest position of a bone's start.</summary>
    public Vector3 HeadOf(int bone) => bones[bone].Head;
}
