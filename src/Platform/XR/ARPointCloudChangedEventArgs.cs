namespace Quorin.Platform.XR;

/// <summary>The point clouds made, grown and removed since the last event.</summary>
public sealed record ARPointCloudChangedEventArgs(IReadOnlyList<ARPointCloud> Added, IReadOnlyList<ARPointCloud> Updated, IReadOnlyList<ARPointCloud> Removed);
