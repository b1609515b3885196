namespace Quorin.Platform.Rendering;

/// <summary>The enabled components that draw into the frame, in the order they were enabled.</summary>
public sealed class DrawList
{
    private readonly List<IDrawable> drawables = [];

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
}
