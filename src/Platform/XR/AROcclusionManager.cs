using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>While enabled on the AR camera, the room in the camera picture hides the virtual objects behind it.</summary>
public sealed class AROcclusionManager : Component;
