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
}
