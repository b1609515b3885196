using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Setters of values that layout reads: a change marks the object's rectangle, and so its ancestors, for layout.
/// Content (a text, the sizes an element asks for, a group's spacing) can move siblings only through the size the
/// object measures; placement (the rectangle itself, whether a layout counts the object) is its parent's business.
/// </summary>
internal static class LayoutInputs
{
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (Assign(ref field, value))
        {
            Changed(owner.SceneObject);
        }
    }

    public static void SetPlacement<T>(Component owner, ref T field, T value)
    {
        if (Assign(ref field, value))
        {
            owner.SceneObject?.GetComponent<RectTransform>()?.MarkLayoutDirty(placement: true);
        }
    }

    /// <summary>Something layout reads on this object changed.</summary>
    public static void Changed(SceneObject? target) => target?.GetComponent<RectTransform>()?.MarkLayoutDirty(placement: false);

    private static bool Assign<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        return true;
    }
}
