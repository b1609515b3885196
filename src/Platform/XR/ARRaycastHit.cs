namespace Quorin.Platform.XR;

/// <summary>Where a hit test met a trackable: the pose in the scene, the distance along the ray, and what was hit.</summary>
public sealed record ARRaycastHit(Pose Pose, float Distance, TrackableType HitType, ARPlane? Plane);
