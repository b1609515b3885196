using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// Planets, moons and the sun as a globe above the floor, banded or patched by the palette; a ringed planet's ring
/// is its own closed piece around the globe, as rings are.
/// </summary>
internal static class PlanetPlans
{
    public const float Radius = 0.45f;

    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Planet, family);
        var centre = new Vector3(0, Radius + 0.25f, 0);
        var body = plan.Bone("Body", 0, centre, BoneRole.Body);
        plan.Ball(body, centre, Radius, Paint.Coat, 0.02f);
        switch (family)
        {
            case Family.RingedPlanet:
                plan.Ring(body, centre, Radius * 1.6f, 0.035f, Paint.Accent, 0f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f));
                break;
            case Family.Sun:
                for (var i = 0; i < 12; i++)
                {
                    var angle = i * MathF.Tau / 12;
                    var direction = Vector3.Normalize(new Vector3(MathF.Cos(angle), MathF.Sin(angle) * 0.9f, 0.35f * MathF.Sin(angle * 2)));
                    plan.Capsule(body, centre + direction * Radius * 0.9f, centre + direction * Radius * 1.35f, 0.07f, 0.025f, Paint.Belly, 0.05f);
                }

                break;
            case Family.Earth:
                plan.Ellipsoid(body, centre + new Vector3(0, Radius * 0.93f, 0), new Vector3(Radius * 0.4f, 0.05f, Radius * 0.4f), Paint.Light, 0.03f);
                break;
        }

        return plan;
    }
}
