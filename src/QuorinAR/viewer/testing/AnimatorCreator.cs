using Quorin.Platform.Scenes;

/// <summary>Holds the authors' animator-building data in the test scenes; it does nothing while the app runs.</summary>
public sealed class AnimatorCreator : Component
{
    public List<TransitionAnimation> transitionAnimations = [];
}
