/*
 * Holds the shader texts as constants and builds their variants by inserting a define, so one text
 * serves several programs. The lit pair is Vertex and Fragment, the shadow pass uses DepthVertex
 * and DepthFragment, and both vertex stages splice in SkinningInputs. Vertex hands Fragment the
 * world position, normal and light-space position, from which Fragment works out light and shadow.
 * The skin matrix sums four bones by their weights as they come, so the weights should add up to
 * 1. Its array of 128 matrices has to agree with GpuModel.MaxGpuBones, which decides what is
 * skinned on the GPU.
 */
namespace Quorin.Platform.Backends.Raylib;

/// <summary>GLSL 330 sources: a lit surface with a soft shadow map, and the depth-only pass that fills the map.</summary>
internal static class LitShaderSource
{
    /// <summary>Bone inputs and the blended bone matrix, the same in both passes so that they place a vertex alike.</summary>
    private const string SkinningInputs = """
        #ifdef SKINNED
        in vec4 vertexBoneIds;
        in vec4 vertexBoneWeights;
        uniform mat4 boneMatrices[128];
        mat4 skinMatrix()
        {
            return vertexBoneWeights.x * boneMatrices[int(vertexBoneIds.x)]
                 + vertexBoneWeights.y * boneMatrices[int(vertexBoneIds.y)]
                 + vertexBoneWeights.z * boneMatrices[int(vertexBoneIds.z)]
                 + vertexBoneWeights.w * boneMatrices[int(vertexBoneIds.w)];
        }
        #endif
        """;

    /// <summary>The vertex stage; with <see cref="SkinnedDefine"/> it skins meshes that carry bone weights.</summary>
    public const string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        {{SkinningInputs}}
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightVP;
        uniform float shadowNormalOffset;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragLightSpace;
        void main()
        {
            vec4 position = vec4(vertexPosition, 1.0);
            vec4 normal = vec4(vertexNormal, 0.0);
        #ifdef SKINNED
            mat4 skin = skinMatrix();
            position = skin * position;
            normal = skin * normal;
        #endif
            vec4 world = matModel * position;
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * normal));
            // Looking the shadow up a little off the surface keeps it from shadowing itself. The light's
            // projection is orthographic, so there is no divide.
            fragLightSpace = (lightVP * vec4(world.xyz + fragNormal * shadowNormalOffset, 1.0)).xyz;
            gl_Position = mvp * position;
        }
        """;

    /// <summary>
    /// The GLSL spells this name out in its own #ifdef lines, in SkinningInputs and in both vertex
    /// stages. A change here alone would still compile, but the mesh would be drawn unskinned in
    /// its rest pose.
    /// </summary>
    public const string SkinnedDefine = "SKINNED";

    /// <summary>Turns the shadow lookup on in <see cref="Fragment"/>; without it a shadow-free frame pays nothing for it.</summary>
    public const string ShadowsDefine = "SHADOWS";

    /// <summary>
    /// GLSL wants #version ahead of everything but comments and blank space, so the define goes on
    /// the line right after it: "SKINNED" gives "#version 330", then "#define SKINNED", then the
    /// rest. The version line must match exactly, with a bare line feed at its end; otherwise the
    /// source comes back unchanged and no error is raised. Calls can be chained to set several
    /// defines.
    /// </summary>
    public static string With(string source, string define) => source.Replace("#version 330\n", $"#version 330\n#define {define}\n", StringComparison.Ordinal);

    /// <summary>
    /// Dissolve cuts world space into cells 1/40 unit wide and hashes each to a number from 0 to 1,
    /// so 0.3 discards about 30 percent of them, in every mode. Mode 1 returns the unlit base
    /// colour, mode 2 black with the shade as alpha, and other values the lit surface. A shadow
    /// lookup of 0.25 at strength 0.8 gives a shade of 0.6, which cuts the directional light to 0.4
    /// but leaves ambient and emission alone. Points beside the shadow map count as unshadowed.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragLightSpace;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2DShadow shadowMap;
        uniform vec3 lightDir;
        uniform vec4 lightColor;
        uniform vec4 ambient;
        uniform vec4 emission;
        uniform float dissolve;
        uniform float shadowStrength;
        uniform float shadowBias;
        uniform int mode;
        out vec4 finalColor;
        // One lookup compares the four texels around the point and weighs them bilinearly (percentage-closer
        // filtering in the sampler), so a shadow's edge fades over a texel instead of stepping.
        float shadowAt()
        {
        #ifndef SHADOWS
            return 0.0;
        #else
            vec3 p = fragLightSpace.xyz * 0.5 + 0.5;
            if (shadowStrength <= 0.0 || p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0) return 0.0;
            // Past the far plane lies behind every caster.
            return (1.0 - texture(shadowMap, vec3(p.xy, min(p.z, 1.0) - shadowBias))) * shadowStrength;
        #endif
        }
        void main()
        {
            if (dissolve > 0.0 && fract(sin(dot(floor(fragPosition * 40.0), vec3(12.9898, 78.233, 37.719))) * 43758.5453) < dissolve) discard;
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float shade = shadowAt();
            if (mode == 1) { finalColor = base; return; }
            if (mode == 2) { finalColor = vec4(0.0, 0.0, 0.0, shade); return; }
            float diffuse = max(dot(normalize(fragNormal), -normalize(lightDir)), 0.0);
            vec3 light = ambient.rgb + lightColor.rgb * diffuse * (1.0 - shade);
            finalColor = vec4(base.rgb * light + emission.rgb, base.a);
        }
        """;

    /// <summary>The shadow pass's vertex stage: the skinned position alone, with nothing passed on.</summary>
    public const string DepthVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        {{SkinningInputs}}
        uniform mat4 mvp;
        void main()
        {
            vec4 position = vec4(vertexPosition, 1.0);
        #ifdef SKINNED
            position = skinMatrix() * position;
        #endif
            gl_Position = mvp * position;
        }
        """;

    /// <summary>Depth is all the shadow pass keeps: the fragment stage writes nothing.</summary>
    public const string DepthFragment = """
        #version 330
        void main()
        {
        }
        """;
}
