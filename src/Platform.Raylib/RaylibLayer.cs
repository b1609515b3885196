/*
 * Collects drawing in a texture of its own so that it can be blended, or erased, apart from the
 * frame beneath. Begin switches drawing to the texture, SetBlendMode may then change how shapes
 * combine in it, and End switches back and draws the result. The texture is kept between uses and
 * replaced when the requested size changes.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Raylib_cs;
using BlendMode = Quorin.Platform.Rendering.BlendMode;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// An offscreen render texture the size of the window. Inside it colour is stored premultiplied (so that alpha
/// stays right and erasing works), and it goes onto the frame with premultiplied blending.
/// </summary>
internal sealed class RaylibLayer : IDisposable
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    /// <summary>
    /// An Id of 0 means that no texture is loaded.
    /// </summary>
    private RenderTexture2D target;
    private bool active;

    public void Begin(int width, int height, Rect? clip)
    {
        if (active)
        {
            throw new InvalidOperationException("Layers do not nest.");
        }

        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = RaylibApi.LoadRenderTexture(width, height);
        }

        active = true;
        RaylibApi.BeginTextureMode(target);
        RaylibApi.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        if (clip is { } c)
        {
            RaylibRenderer.ApplyClip(c);
        }

        SetBlendMode(BlendMode.Alpha);
    }

    public void SetBlendMode(BlendMode mode)
    {
        // Outside a layer the call does nothing, so the frame's own blending stays as it was.
        if (!active)
        {
            return;
        }

        RaylibApi.EndBlendMode();
        if (mode == BlendMode.Erase)
        {
            // The source adds nothing and only scales down what is there: erasing with alpha 0.5
            // halves both colour and alpha.
            Rlgl.SetBlendFactorsSeparate(Zero, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha, Add, Add);
        }
        else
        {
            // Colour is multiplied by alpha on the way in, alpha itself is not: white at alpha 0.5
            // on the cleared texture stores 0.5 in all four channels. One factor for both would
            // store an alpha of 0.25.
            Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        }

        // The custom mode uses the factors set just before, so they have to come first.
        RaylibApi.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    public void End(Rect? clip)
    {
        if (!active)
        {
            throw new InvalidOperationException("EndLayer without a matching BeginLayer.");
        }

        active = false;
        RaylibApi.EndBlendMode();
        RaylibApi.EndTextureMode();
        if (clip is { } c)
        {
            RaylibRenderer.ApplyClip(c);
        }

        RaylibApi.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        var size = new System.Numerics.Vector2(target.Texture.Width, target.Texture.Height);
        // Render textures are stored bottom row first, and the negative height turns the picture
        // upright.
        RaylibApi.DrawTextureRec(target.Texture, new Rectangle(0, 0, size.X, -size.Y), System.Numerics.Vector2.Zero, Raylib_cs.Color.White);
        RaylibApi.EndBlendMode();
    }

    public void Dispose() => Unload();

    private void Unload()
    {
        if (target.Id != 0)
        {
            RaylibApi.UnloadRenderTexture(target);
            // Forgetting the handle keeps a second Dispose from unloading it twice and lets Begin
            // load a new one.
            target = default;
        }
    }
}
