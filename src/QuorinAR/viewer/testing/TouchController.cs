using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>Holds a test scene's scaling range and its test cube; it does nothing while the app runs.</summary>
public sealed class TouchController : Component
{
    public Vector2 scaleRange = new(0.25f, 4f);

    public SceneObject? cubeGO;
}
