/*
 * Converts a material to a JSON object and back. Write stores the shader, the floats and the
 * colours, and adds textures as asset references only when the caller supplies their names. Read
 * builds a material from the shader and applies each group it finds, using the resolve callback
 * for references. The material's name is not in the JSON; Read's caller supplies it.
 */
using Quorin.Platform.Mathematics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Bundles;

/// <summary>Materials as JSON: shader, floats, colours, and textures by asset name.</summary>
public static class MaterialCodec
{
    /// <summary>
    /// The two built-in colours are written every time, with any names in colors added. Distinct
    /// matters because a JSON object cannot take the same key twice. A value in colors wins over
    /// the material's own.
    /// </summary>
    public static JsonObject Write(Material material, IReadOnlyDictionary<string, string>? textureAssets = null, IReadOnlyDictionary<string, Color>? colors = null)
    {
        var json = new JsonObject
        {
            ["shader"] = material.Shader,
            ["floats"] = new JsonObject(material.Floats.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)JsonValue.Create(p.Value)))),
            ["colors"] = new JsonObject(new[] { Material.ColorProperty, Material.EmissionProperty }
                .Concat(colors?.Keys ?? [])
                .Distinct()
                .Select(name => KeyValuePair.Create(name, BundleJson.ToNode(colors != null && colors.TryGetValue(name, out var c) ? c : material.GetColor(name))))),
        };
        if (textureAssets != null)
        {
            json["textures"] = new JsonObject(textureAssets.Select(p => KeyValuePair.Create(p.Key, BundleJson.ToNode(BundleRef.ToAsset(p.Value)))));
        }

        return json;
    }

    internal static Material Read(string name, JsonElement json, Func<BundleRef, Type, object?> resolve)
    {
        // A missing or null shader falls back to Shaders.Lit.
        var material = new Material(json.TryGetProperty("shader", out var shader) ? shader.GetString() ?? Shaders.Lit : Shaders.Lit) { Name = name };
        // Pairs each group name with the setter for its entries, so one loop handles all three. A
        // texture may come back null; a colour may not, because the cast unboxes a struct.
        foreach (var (property, apply) in new (string, Action<JsonProperty>)[]
        {
            ("floats", p => material.SetFloat(p.Name, p.Value.GetSingle())),
            ("colors", p => material.SetColor(p.Name, (Color)BundleJson.Read(p.Value, typeof(Color), resolve)!)),
            ("textures", p => material.SetTexture(p.Name, (Texture2D?)BundleJson.Read(p.Value, typeof(Texture2D), resolve))),
        })
        {
            // An absent group leaves the material's initial values in place.
            if (json.TryGetProperty(property, out var group) && group.ValueKind == JsonValueKind.Object)
            {
                foreach (var entry in group.EnumerateObject())
                {
                    apply(entry);
                }
            }
        }

        return material;
    }
}
