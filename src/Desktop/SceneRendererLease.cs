using Quorin.Platform.Rendering;

namespace Quorin.Desktop;

/// <summary>Holds the 3D renderer for the run and frees its GPU resources at the end, when it has any.</summary>
public sealed class SceneRendererLease(ISceneRenderer renderer) : IDisposable
{
    public ISceneRenderer Renderer { get; } = renderer;

    public void Dispose() => (Renderer as IDisposable)?.Dispose();
}
