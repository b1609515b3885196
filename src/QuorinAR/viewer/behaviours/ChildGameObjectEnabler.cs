using Quorin.Platform.Animation;

/// <summary>Shows one child of the animator's object, hiding the others unless told not to.</summary>
public sealed class ChildGameObjectEnabler : AnimatorStateBehaviour
{
    public int childIndex;

    public bool disableOtherGOs = true;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var children = animator.SceneObject.Children;
        if (disableOtherGOs)
        {
            foreach (var child in children)
            {
                child.SetActive(false);
            }
        }

        if (childIndex >= 0 && childIndex < children.Count)
        {
            children[childIndex].SetActive(true);
        }
    }
}
