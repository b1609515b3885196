/*
 * Caches a shader's uniform locations, so that setting a uniform by name asks the driver only the
 * first time.
 */
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>A shader with its uniform locations looked up once by name.</summary>
internal sealed class ShaderUniforms(Shader shader)
{
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    public Shader Shader { get; } = shader;

    public int this[string name]
    {
        get
        {
            if (!locations.TryGetValue(name, out var location))
            {
                // A name the shader lacks gives -1, which is cached too; Raylib ignores values set
                // there.
                location = RaylibApi.GetShaderLocation(Shader, name);
                locations[name] = location;
            }

            return location;
        }
    }
}
