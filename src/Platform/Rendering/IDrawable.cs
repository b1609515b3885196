namespace Quorin.Platform.Rendering;

/// <summary>A component that draws into the frame. Lower <see cref="DrawOrder"/> draws first.</summary>
public interface IDrawable
{
    int DrawOrder { get; }

    void Draw(IRenderer renderer);
}
