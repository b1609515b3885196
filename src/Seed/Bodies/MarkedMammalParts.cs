using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>What makes a platypus (a duck's bill, a flat paddle tail) and an armadillo (bands across its shell) read as one.</summary>
internal static class MarkedMammalParts
{
    public static void Add(BodyPlan plan, Family family, int body, int head, Vector3 headCentre, Quadruped q)
    {
        var rear = new Vector3(0, q.Leg + q.Hips * 0.55f, -q.Length / 2);
        var front = new Vector3(0, q.Leg + q.Chest * 0.6f, q.Length / 2);
        if (family == Family.Platypus)
        {
            plan.Ellipsoid(head, headCentre + new Vector3(0, -q.Head * 0.3f, q.Head + 0.05f), new Vector3(0.055f, 0.02f, 0.075f), Paint.Dark, 0.03f);
            plan.Ellipsoid(body, rear + new Vector3(0, -0.01f, -q.Hips - 0.08f), new Vector3(0.075f, 0.022f, 0.11f), Paint.Coat, 0.05f);
            return;
        }

        // Hard bands across the back, between a shield over the shoulders and one over the hips.
        const int bands = 6;
        for (var b = 0; b < bands; b++)
        {
            var centre = Vector3.Lerp(rear, front, 0.25f + b * 0.5f / (bands - 1)) + new Vector3(0, q.Chest * 0.08f, 0);
            plan.Ellipsoid(body, centre, new Vector3(q.Chest * 1.14f, q.Chest * 1.1f, 0.03f), Paint.Dark, 0.01f);
        }
    }
}
