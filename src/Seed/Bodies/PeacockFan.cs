/*
 * Adds a fan of feathers to an existing plan, all on the caller's tail bone and spreading from one
 * root, with a thin sheet behind them that shares their backward lean.
 */
using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>A peacock's train raised in a fan behind it, each feather ending in an eye.</summary>
internal static class PeacockFan
{
    private const int Feathers = 11;
    private const float Reach = 0.5f;

    public static void Add(BodyPlan plan, int tail, Vector3 root)
    {
        var back = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        plan.Ellipsoid(tail, root + Vector3.Transform(new Vector3(0, Reach * 0.45f, 0), back), new Vector3(Reach * 0.85f, Reach * 0.5f, 0.02f), Paint.Accent, 0.05f, back);
        for (var f = 0; f < Feathers; f++)
        {
            // Runs from -1.3 to 1.3 radians, with feather 5 upright; the 1f keeps the division
            // from truncating.
            var angle = (f / (Feathers - 1f) - 0.5f) * 2.6f;
            var direction = Vector3.Transform(new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0), back);
            var tip = root + direction * Reach;
            plan.Capsule(tail, root, tip, 0.02f, 0.03f, Paint.Accent, 0.03f);
            plan.Ball(tail, tip + direction * 0.01f, 0.045f, Paint.Light, 0.005f);
            // Pushed 0.03 forward, the dark ball reaches 0.055 and so shows past the light one's
            // 0.045.
            plan.Ball(tail, tip + direction * 0.01f + Vector3.Transform(new Vector3(0, 0, 0.03f), back), 0.025f, Paint.Dark, 0.004f);
        }
    }
}
