namespace Quorin.Seed.Bodies;

/// <summary>Proportions of a four-legged body, in metres: body length and girth, leg height, neck, head and snout, ears and tail.</summary>
public sealed record Quadruped(
    float Length,
    float Chest,
    float Hips,
    float Leg,
    float LegRadius,
    float Foot,
    float Neck,
    float NeckAngle,
    float NeckRadius,
    float Head,
    float Snout,
    float SnoutRadius,
    EarStyle Ears,
    float EarSize,
    TailStyle Tail,
    float TailLength,
    bool Jaw = false);
