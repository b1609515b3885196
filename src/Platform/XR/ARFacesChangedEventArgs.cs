namespace Quorin.Platform.XR;

/// <summary>The faces found, moved and lost since the last event.</summary>
public sealed record ARFacesChangedEventArgs(IReadOnlyList<ARFace> Added, IReadOnlyList<ARFace> Updated, IReadOnlyList<ARFace> Removed);
