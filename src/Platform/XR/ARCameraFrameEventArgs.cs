namespace Quorin.Platform.XR;

/// <summary>One camera frame: the light estimate (null while light estimation is off) and the frame time.</summary>
public sealed record ARCameraFrameEventArgs(ARLightEstimate? LightEstimation, double Timestamp);
