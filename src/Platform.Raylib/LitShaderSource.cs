namespace Quorin.Platform.Backends.Raylib;

/// <summary>GLSL 330 sources: a lit surface with a shadow map, and the depth pass that fills the map.</summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightVP;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec4 fragLightSpace;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragLightSpace = lightVP * world;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec4 fragLightSpace;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D shadowMap;
        uniform vec3 lightDir;
        uniform vec4 lightColor;
        uniform vec4 ambient;
        uniform vec4 emission;
        uniform float dissolve;
        uniform float shadowStrength;
        uniform int mode;
        out vec4 finalColor;
        float unpack(vec4 c) { return dot(c.rgb, vec3(1.0, 1.0 / 255.0, 1.0 / 65025.0)); }
        float shadowAt()
        {
            vec3 p = fragLightSpace.xyz / fragLightSpace.w * 0.5 + 0.5;
            if (shadowStrength <= 0.0 || p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0 || p.z > 1.0) return 0.0;
            float lit = 0.0;
            vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                    lit += p.z - 0.00005 > unpack(texture(shadowMap, p.xy + vec2(x, y) * texel)) ? 1.0 : 0.0;
            return lit / 9.0 * shadowStrength;
        }
        void main()
        {
            float noise = fract(sin(dot(floor(fragPosition * 40.0), vec3(12.9898, 78.233, 37.719))) * 43758.5453);
            if (dissolve > 0.0 && noise < dissolve) discard;
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float shade = shadowAt();
            if (mode == 1) { finalColor = base; return; }
            if (mode == 2) { finalColor = vec4(0.0, 0.0, 0.0, shade); return; }
            float diffuse = max(dot(normalize(fragNormal), -normalize(lightDir)), 0.0);
            vec3 light = ambient.rgb + lightColor.rgb * diffuse * (1.0 - shade);
            finalColor = vec4(base.rgb * light + emission.rgb, base.a);
        }
        """;

    public const string DepthFragment = """
        #version 330
        in vec3 fragPosition;
        out vec4 finalColor;
        void main()
        {
            float d = gl_FragCoord.z;
            vec3 enc = fract(d * vec3(1.0, 255.0, 65025.0));
            enc -= enc.yzz * vec3(1.0 / 255.0, 1.0 / 255.0, 0.0);
            finalColor = vec4(enc, 1.0);
        }
        """;
}
