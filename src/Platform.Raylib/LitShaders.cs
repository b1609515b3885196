/*
 * Compiles the shader variants up front and hands them out by flags, so that drawing only picks an
 * array slot. The constructor fills both arrays from LitShaderSource, and Lit, LitVariants and
 * Depth index into them. Creation and disposal both need the window's OpenGL context.
 */
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>The lit shader with and without skinning and shadow lookups, and the depth-only shader of the shadow pass.</summary>
internal sealed class LitShaders : IDisposable
{
    /// <summary>
    /// Slot number: 1 for skinning plus 2 for shadows. The constructor's order, Lit and LitVariants
    /// all depend on it.
    /// </summary>
    private readonly ShaderUniforms[] lit = new ShaderUniforms[4];
    private readonly ShaderUniforms[] depth = new ShaderUniforms[2];

    public LitShaders()
    {
        var skinnedVertex = LitShaderSource.With(LitShaderSource.Vertex, LitShaderSource.SkinnedDefine);
        var shadowedFragment = LitShaderSource.With(LitShaderSource.Fragment, LitShaderSource.ShadowsDefine);
        lit[0] = Load(LitShaderSource.Vertex, LitShaderSource.Fragment);
        lit[1] = Load(skinnedVertex, LitShaderSource.Fragment);
        lit[2] = Load(LitShaderSource.Vertex, shadowedFragment);
        lit[3] = Load(skinnedVertex, shadowedFragment);
        depth[0] = Load(LitShaderSource.DepthVertex, LitShaderSource.DepthFragment);
        depth[1] = Load(LitShaderSource.With(LitShaderSource.DepthVertex, LitShaderSource.SkinnedDefine), LitShaderSource.DepthFragment);
    }

    /// <summary>The variants of the lit shader that draw with shadows, or without them.</summary>
    public ReadOnlySpan<ShaderUniforms> LitVariants(bool shadowed) => lit.AsSpan(shadowed ? 2 : 0, 2);

    /// <summary>
    /// Skinned with shadows is 2 + 1, slot 3; skinned without them is slot 1.
    /// </summary>
    public ShaderUniforms Lit(bool skinned, bool shadowed) => lit[(shadowed ? 2 : 0) + (skinned ? 1 : 0)];

    /// <summary>
    /// Slot 0 is the plain vertex stage, slot 1 the skinned one.
    /// </summary>
    public ShaderUniforms Depth(bool skinned) => depth[skinned ? 1 : 0];

    public void Dispose()
    {
        foreach (var shader in lit)
        {
            RaylibApi.UnloadShader(shader.Shader);
        }

        foreach (var shader in depth)
        {
            RaylibApi.UnloadShader(shader.Shader);
        }
    }

    private static ShaderUniforms Load(string vertex, string fragment) => new(RaylibApi.LoadShaderFromMemory(vertex, fragment));
}
