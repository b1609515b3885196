namespace Quorin.Platform.XR;

/// <summary>The planes found, grown and lost since the last event.</summary>
public sealed record ARPlanesChangedEventArgs(IReadOnlyList<ARPlane> Added, IReadOnlyList<ARPlane> Updated, IReadOnlyList<ARPlane> Removed);
