using System.Numerics;

/// <summary>A base character's pose in the builder window; a zero scale keeps the template's own.</summary>
public sealed class BuilderWindowTransforms
{
    public Vector3 position;

    /// <summary>World Euler angles in degrees, the rest pose the window's turn adds to.</summary>
    public Vector3 rotation;

    public Vector3 scale;
}
