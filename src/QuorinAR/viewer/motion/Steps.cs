using System.Numerics;

/// <summary>The small steps of movement the walk and the gestures take each frame.</summary>
public static class Steps
{
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var toTarget = target - current;
        var distance = toTarget.Length();
        return distance <= maxDistance || distance == 0 ? target : current + toTarget / distance * maxDistance;
    }

    /// <summary>The shortest signed turn from <paramref name="from"/> to <paramref name="to"/>, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }

        return delta;
    }

    /// <summary>The yaw in degrees of a direction along the floor, 0 along +Z.</summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
}
