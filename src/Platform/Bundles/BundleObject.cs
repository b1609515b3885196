using System.Numerics;
using System.Text.Json.Nodes;

namespace Quorin.Platform.Bundles;

/// <summary>The record of a template object as a bundle stores it: pose, components by registered name, and children.</summary>
public sealed class BundleObject
{
    public required string Name { get; init; }

    public int Layer { get; init; }

    public bool Active { get; init; } = true;

    public Vector3 Position { get; init; }

    public Vector3 Euler { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Component class name and its field values (plain values or <see cref="BundleRef"/>s).</summary>
    public List<(string Type, Dictionary<string, object?> Fields)> Components { get; init; } = [];

    public List<BundleObject> Children { get; init; } = [];

    public JsonObject ToJson() => new()
    {
        ["name"] = Name,
        ["layer"] = Layer,
        ["active"] = Active,
        ["position"] = BundleJson.ToNode(Position),
        ["euler"] = BundleJson.ToNode(Euler),
        ["scale"] = BundleJson.ToNode(Scale),
        ["components"] = new JsonArray(Components.Select(c => (JsonNode?)new JsonObject
        {
            ["type"] = c.Type,
            ["fields"] = BundleJson.ToNode(c.Fields),
        }).ToArray()),
        ["children"] = new JsonArray(Children.Select(c => (JsonNode?)c.ToJson()).ToArray()),
    };
}
