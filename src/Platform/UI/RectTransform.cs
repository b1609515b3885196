using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// The rectangle of a UI object, placed relative to its parent's rectangle by anchors (fractions of the parent),
/// a pivot (fraction of its own size), an anchored position and a size delta, in canvas units with y up.
/// The canvas lays it out again where something changed: a change marks the rectangle and its ancestors, each in its
/// parent's list of marked children; layout follows those lists, and goes into every child only below a rectangle
/// that moved, resized or changed itself. Its pivot becomes the object's local position, so moving the transform
/// moves it.
/// </summary>
public sealed class RectTransform : Component
{
    [NonSerialized] internal Vector2 laidOutSize;
    [NonSerialized] internal Vector2 localPivot;
    [NonSerialized] internal Vector2 worldPivot;
    [NonSerialized] internal Vector2 worldScale = Vector2.One;
    [NonSerialized] internal float screenHeight;
    [NonSerialized] internal Vector2 minSize;
    [NonSerialized] internal Vector2 preferredSize;
    [NonSerialized] internal Vector2 flexibleSize;
    [NonSerialized] private Vector3 writtenLocalPosition;
    [NonSerialized] private bool hasWritten;
    [NonSerialized] private RectParts? parts;
    [NonSerialized] internal bool layoutDirty = true;
    [NonSerialized] internal bool selfDirty = true;
    [NonSerialized] internal bool childrenChanged = true;
    [NonSerialized] internal int resizedPass;
    [NonSerialized] private readonly List<RectTransform> markedChildren = [];
    [NonSerialized] private RectTransform? markedIn;

    public Vector2 AnchorMin { get; set => LayoutInputs.SetPlacement(this, ref field, value); } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set => LayoutInputs.SetPlacement(this, ref field, value); } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set => LayoutInputs.SetPlacement(this, ref field, value); } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set => LayoutInputs.SetPlacement(this, ref field, value); }

    public Vector2 SizeDelta { get; set => LayoutInputs.SetPlacement(this, ref field, value); } = new(100, 100);

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>The laid-out rectangle in its own units, relative to the pivot (x, y of the lower-left corner).</summary>
    public Rect Rect => new(-Pivot.X * laidOutSize.X, -Pivot.Y * laidOutSize.Y, laidOutSize.X, laidOutSize.Y);

    public Vector2 Size => laidOutSize;

    /// <summary>The rectangle in window pixels with the origin at the top left, as it is drawn.</summary>
    public Rect ScreenRect
    {
        get
        {
            var x0 = worldPivot.X - worldScale.X * Pivot.X * laidOutSize.X;
            var x1 = x0 + worldScale.X * laidOutSize.X;
            var y0 = worldPivot.Y - worldScale.Y * Pivot.Y * laidOutSize.Y;
            var y1 = y0 + worldScale.Y * laidOutSize.Y;
            return new Rect(MathF.Min(x0, x1), screenHeight - MathF.Max(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
        }
    }

    /// <summary>The pivot in screen pixels with the origin at the bottom left, as touches report positions.</summary>
    public Vector2 ScreenPosition => worldPivot;

    /// <summary>How often layout measured this rectangle; for tests of what a change lays out.</summary>
    internal int MeasureCount { get; set; }

    /// <summary>How often layout placed this rectangle in its parent; for tests of what a change lays out.</summary>
    internal int ArrangeCount { get; set; }

    internal RectParts Parts
    {
        get
        {
            if (parts == null || parts.ComponentCount != SceneObject.Components.Count)
            {
                parts = new RectParts(SceneObject);
            }

            return parts;
        }
    }

    /// <summary>Corners in world space (screen pixels, y up): bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = ScreenRect;
        var bottom = screenHeight - r.Y - r.Height;
        var top = screenHeight - r.Y;
        corners[0] = new Vector3(r.X, bottom, 0);
        corners[1] = new Vector3(r.X, top, 0);
        corners[2] = new Vector3(r.X + r.Width, top, 0);
        corners[3] = new Vector3(r.X + r.Width, bottom, 0);
    }

    /// <summary>True when a point in screen pixels (origin bottom left) lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 point) => ScreenRect.Contains(new Vector2(point.X, screenHeight - point.Y));

    /// <summary>Converts a screen point (origin bottom left) to this rectangle's own units relative to its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => (point - worldPivot) / worldScale;

    /// <summary>Stretches over the whole parent with no margin.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = SceneObject.Parent?.GetComponent<RectTransform>()?.laidOutSize ?? Vector2.Zero;
        var span = (AnchorMax.Get(axis) - AnchorMin.Get(axis)) * parentSize.Get(axis);
        SizeDelta = SizeDelta.With(axis, size - span);
    }

    /// <summary>The rect transform of an object, added when it has none.</summary>
    public static RectTransform Of(SceneObject target) => target.GetComponent<RectTransform>() ?? target.AddComponent<RectTransform>();

    /// <summary>The children marked since the last layout, in the order they were marked; some may have left since.</summary>
    internal List<RectTransform> MarkedChildren => markedChildren;

    /// <summary>Its place, activity, children or components changed: its parent and itself lay out their children again.</summary>
    internal override void OnObjectChanged()
    {
        if (!CanvasWalker.IsLayingOut)
        {
            childrenChanged = true;
            MarkDirtyUpwards(placement: true);
        }
    }

    /// <summary>Marks this rectangle and its ancestors for layout; changes layout itself makes while it runs are its own.</summary>
    internal void MarkLayoutDirty(bool placement)
    {
        if (!CanvasWalker.IsLayingOut)
        {
            MarkDirtyUpwards(placement);
        }
    }

    /// <summary>Marks this rectangle as changed and every rectangle above it as holding a change, to the canvas.</summary>
    private void MarkDirtyUpwards(bool placement)
    {
        selfDirty = true;
        if (placement && SceneObject.Parent?.GetComponent<RectTransform>() is { } parent)
        {
            parent.childrenChanged = true;
        }

        MarkMeasureUpwards();
    }

    /// <summary>Marks this rectangle and those above it to be measured again, each in its parent's marked children.</summary>
    internal void MarkMeasureUpwards()
    {
        layoutDirty = true;
        var child = this;
        for (var node = SceneObject.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<RectTransform>() is not { } rect)
            {
                child = null;
                continue;
            }

            child?.MarkIn(rect);
            rect.layoutDirty = true;
            child = rect;
        }
    }

    /// <summary>Marks this rectangle to be placed again in the window, below a parent that layout is visiting.</summary>
    internal void MarkForPlacing(RectTransform parent)
    {
        layoutDirty = true;
        MarkIn(parent);
    }

    /// <summary>Forgets the marked children once they are laid out.</summary>
    internal void ClearMarkedChildren()
    {
        foreach (var child in markedChildren)
        {
            if (ReferenceEquals(child.markedIn, this))
            {
                child.markedIn = null;
            }
        }

        markedChildren.Clear();
    }

    private void MarkIn(RectTransform parent)
    {
        if (ReferenceEquals(markedIn, parent))
        {
            return;
        }

        markedIn?.markedChildren.Remove(this);
        parent.markedChildren.Add(this);
        markedIn = parent;
    }

    /// <summary>Takes a move of the transform made by other code (a tween, a drag) into the anchored position.</summary>
    internal void AbsorbTransformMove()
    {
        var local = Transform.LocalPosition;
        if (hasWritten && local != writtenLocalPosition)
        {
            AnchoredPosition += new Vector2(local.X - writtenLocalPosition.X, local.Y - writtenLocalPosition.Y);
            writtenLocalPosition = local;
        }
    }

    internal void Arrange(int axis, float parentMin, float parentSize)
    {
        var anchorMin = parentMin + parentSize * AnchorMin.Get(axis);
        var anchorMax = parentMin + parentSize * AnchorMax.Get(axis);
        laidOutSize = laidOutSize.With(axis, anchorMax - anchorMin + SizeDelta.Get(axis));
        var reference = anchorMin + (anchorMax - anchorMin) * Pivot.Get(axis);
        localPivot = localPivot.With(axis, reference + AnchoredPosition.Get(axis));
    }

    internal void PlaceInWorld(RectTransform? parent, float screenHeight)
    {
        this.screenHeight = screenHeight;
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        if (parent != null)
        {
            worldPivot = parent.worldPivot + parent.worldScale * localPivot;
            worldScale = parent.worldScale * scale;
            WriteLocalPosition(localPivot);
        }
    }

    internal void PlaceAsRoot(Vector2 screenCenter, float scaleFactor, float screenHeight)
    {
        this.screenHeight = screenHeight;
        worldPivot = screenCenter;
        worldScale = new Vector2(scaleFactor);
        localPivot = screenCenter;
        Transform.LocalScale = new Vector3(scaleFactor, scaleFactor, 1);
        WriteLocalPosition(screenCenter);
    }

    private void WriteLocalPosition(Vector2 pivot)
    {
        var local = new Vector3(pivot, Transform.LocalPosition.Z);
        if (local != Transform.LocalPosition)
        {
            Transform.LocalPosition = local;
        }

        writtenLocalPosition = local;
        hasWritten = true;
    }
}
