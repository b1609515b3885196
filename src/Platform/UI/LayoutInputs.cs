using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Setters of values that layout reads: a change marks the object's rectangle, and so its ancestors, for layout.</summary>
internal static class LayoutInputs
{
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Changed(owner.SceneObject);
    }

    /// <summary>Something layout reads on this object changed.</summary>
    public static void Changed(SceneObject? target) => target?.GetComponent<RectTransform>()?.MarkLayoutDirty();
}
