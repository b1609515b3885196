namespace Quorin.Platform.Rendering;

/// <summary>The enabled components that draw into the frame, in the order they were enabled.</summary>
public sealed class DrawList
{
    private readonly List<IDrawable> drawables = [];
    private readonly List<IDrawable> ordered = [];

    public IReadOnlyList<IDrawable> Drawables => drawables;

    public void Track(object component)
    {
        if (component is IDrawable drawable)
        {
            drawables.Add(drawable);
        }
    }

    public void Untrack(object component)
    {
        if (component is IDrawable drawable)
        {
            drawables.Remove(drawable);
        }
    }

    /// <summary>
    /// A copy of the drawables by draw order, ties in the order they were enabled, kept from frame to frame; what
    /// starts or stops drawing meanwhile shows in the next frame's copy.
    /// </summary>
    internal IReadOnlyList<IDrawable> InDrawOrder()
    {
        ordered.Clear();
        ordered.AddRange(drawables);
        // Insertion sort: stable, and next to free on a list that is already nearly in order.
        for (var i = 1; i < ordered.Count; i++)
        {
            var item = ordered[i];
            var order = item.DrawOrder;
            var j = i - 1;
            while (j >= 0 && ordered[j].DrawOrder > order)
            {
                ordered[j + 1] = ordered[j];
                j--;
            }

            ordered[j + 1] = item;
        }

        return ordered;
    }
}
