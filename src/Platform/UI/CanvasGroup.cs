using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Fades a subtree and decides whether its controls take input and whether its graphics stop the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one have no say over it.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>False when a group on or above <paramref name="start"/>, up to the first that ignores its parents, fails the test.</summary>
    internal static bool AllowedFrom(SceneObject start, Func<CanvasGroup, bool> test)
    {
        for (var node = start; node != null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                if (!test(group))
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return true;
    }
}
