using Quorin.Platform.Scenes;

/// <summary>Holds the authors' clip assignments in the test scenes; it does nothing while the app runs.</summary>
public sealed class AnimationAssigner : Component
{
    public List<AnimationSO> animations = [];
}
