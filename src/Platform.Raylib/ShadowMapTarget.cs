using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// A square framebuffer with a depth texture and no colour: the shadow pass writes depth alone, and the lit
/// shader compares against it with one filtered lookup.
/// </summary>
internal sealed class ShadowMapTarget : IDisposable
{
    private readonly RenderTexture2D target;

    public ShadowMapTarget(int size)
    {
        var depth = Rlgl.LoadTextureDepth(size, size, false);
        if (GlTextureParameters.Available)
        {
            Rlgl.EnableTexture(depth);
            GlTextureParameters.CompareBoundDepth();
            Rlgl.DisableTexture();
        }

        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Complete = GlTextureParameters.Available && Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Width = size, Height = size },
            Depth = new Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale },
        };
    }

    /// <summary>False when the driver takes no depth-only framebuffer or no depth comparison; the frame then draws without shadows.</summary>
    public bool Complete { get; }

    public uint DepthTexture => target.Depth.Id;

    /// <summary>Starts drawing depth into the map, cleared to the far plane; colour writes are off.</summary>
    public void Begin()
    {
        RaylibApi.BeginTextureMode(target);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        RaylibApi.EndTextureMode();
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(target.Id);
}
