using System.Numerics;
using Quorin.Platform.Mathematics;

namespace Quorin.Platform.XR;

/// <summary>What the camera reckons of the light this frame: overall brightness and the main light's direction and colour.</summary>
public sealed record ARLightEstimate(
    float AverageBrightness,
    float ColorTemperature,
    Vector3 MainLightDirection,
    Color MainLightColor,
    float MainLightIntensity,
    Color AmbientColor);
