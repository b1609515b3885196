using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>The phone's pose as a test sets it, frame by frame; it stays where it was put.</summary>
public sealed class ScriptedDevicePose : IDevicePose
{
    public Pose Pose { get; set; } = SimulatedRoom.StartPose;

    public string KeyHelp => "";

    /// <summary>Puts the phone at <paramref name="position"/>, looking at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 position, Vector3 target) =>
        Pose = new Pose(position, Transform.LookRotation(Vector3.Normalize(target - position), Vector3.UnitY));

    public Pose Advance(Pose current, float deltaSeconds) => Pose;
}
