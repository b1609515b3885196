using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;

/// <summary>Lets an animation event remove the object's animator, leaving the pose it ended in.</summary>
public sealed class DestroyAnimator : Component
{
    public void DestroyMyAnimator()
    {
        if (SceneObject.GetComponent<Animator>() is { } animator)
        {
            Engine.Destroy(animator);
        }
    }
}
