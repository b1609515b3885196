/*
 * Turns an animator controller into a JSON tree and back. Write nests parameters, layers, states,
 * transitions and behaviours in one expression, and Read walks the same keys in the same shape, so
 * a key renamed on one side must be renamed on the other. Read is lenient about missing keys,
 * which get defaults through Items, Text and TryGetProperty, but throws BundleFormatException for
 * an enum name or behaviour class it does not know. Behaviour fields go through BundleJson in both
 * directions, with the resolve callback passed along for references.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Animation;

namespace Quorin.Platform.Bundles;

/// <summary>Animator controllers as JSON; behaviours are written by registered class name with their fields.</summary>
public static class ControllerCodec
{
    /// <summary>
    /// Enums are written by name rather than number, so reordering their members leaves stored
    /// controllers readable, while renaming a member makes Read reject them.
    /// </summary>
    public static JsonObject Write(AnimatorController controller) => new()
    {
        ["name"] = controller.Name,
        ["parameters"] = new JsonArray(controller.Parameters.Select(p => (JsonNode?)new JsonObject
        {
            ["name"] = p.Name,
            ["type"] = p.Type.ToString(),
            ["default"] = p.DefaultValue,
        }).ToArray()),
        ["layers"] = new JsonArray(controller.Layers.Select(l => (JsonNode?)new JsonObject
        {
            ["name"] = l.Name,
            ["weight"] = l.DefaultWeight,
            ["defaultState"] = l.DefaultState,
            ["anyState"] = Transitions(l.AnyStateTransitions),
            ["states"] = new JsonArray(l.States.Select(s => (JsonNode?)new JsonObject
            {
                ["name"] = s.Name,
                ["clip"] = s.Clip,
                ["speed"] = s.Speed,
                ["speedParameter"] = s.SpeedParameter,
                ["loop"] = s.Loop,
                ["transitions"] = Transitions(s.Transitions),
                ["behaviours"] = new JsonArray(s.Behaviours.Select(b => (JsonNode?)new JsonObject
                {
                    // The bare class name carries no namespace, so two behaviour classes with the
                    // same name would be indistinguishable here. Read hands this text to
                    // BundleTypes.Behaviour, which has to know the class under it.
                    ["type"] = b.GetType().Name,
                    ["fields"] = BundleJson.ToNode(b),
                }).ToArray()),
            }).ToArray()),
        }).ToArray()),
    };

    /// <summary>
    /// Missing keys fall back to values that play normally: weight 1, speed 1, looping on,
    /// parameter default 0. A parameter type has no fallback: a missing one reads as "", which does
    /// not parse, and so throws. A number key holding another kind of value, such as "speed":
    /// "fast", makes GetSingle throw instead of taking the default. Each ToList runs its query at
    /// once, so bad input fails inside this call and not when the lists are first used.
    /// </summary>
    internal static AnimatorController Read(JsonElement json, BundleTypes types, Func<BundleRef, Type, object?> resolve) => new()
    {
        Name = Text(json, "name"),
        Parameters = Items(json, "parameters").Select(p => new AnimatorParameter(
            Text(p, "name"),
            Enum.TryParse<AnimatorParameterType>(Text(p, "type"), out var type) ? type : throw new BundleFormatException($"Unknown parameter type '{Text(p, "type")}'."),
            p.TryGetProperty("default", out var d) ? d.GetSingle() : 0f)).ToList(),
        Layers = Items(json, "layers").Select(l => new AnimatorLayer
        {
            Name = Text(l, "name"),
            DefaultWeight = l.TryGetProperty("weight", out var w) ? w.GetSingle() : 1f,
            DefaultState = Text(l, "defaultState"),
            AnyStateTransitions = ReadTransitions(l, "anyState"),
            States = Items(l, "states").Select(s => new AnimatorState
            {
                Name = Text(s, "name"),
                Clip = Text(s, "clip"),
                Speed = s.TryGetProperty("speed", out var sp) ? sp.GetSingle() : 1f,
                SpeedParameter = Text(s, "speedParameter"),
                Loop = !s.TryGetProperty("loop", out var loop) || loop.GetBoolean(),
                Transitions = ReadTransitions(s, "transitions"),
                Behaviours = Items(s, "behaviours").Select(b => ReadBehaviour(b, types, resolve)).ToList(),
            }).ToList(),
        }).ToList(),
    };

    /// <summary>
    /// Looks the class up by its written name, creates an empty instance, then fills it from
    /// "fields". The class needs a public parameterless constructor and must derive from
    /// AnimatorStateBehaviour, or creation or the cast throws.
    /// </summary>
    private static AnimatorStateBehaviour ReadBehaviour(JsonElement json, BundleTypes types, Func<BundleRef, Type, object?> resolve)
    {
        var name = Text(json, "type");
        var type = types.Behaviour(name) ?? throw new BundleFormatException($"State behaviour '{name}' is not a registered class.");
        var behaviour = (AnimatorStateBehaviour)Activator.CreateInstance(type)!;
        // Without "fields" the behaviour keeps the values its constructor and initialisers gave
        // it.
        if (json.TryGetProperty("fields", out var fields))
        {
            BundleJson.Fill(behaviour, fields, resolve);
        }

        return behaviour;
    }

    /// <summary>
    /// Serves both a state's own transitions and a layer's any-state transitions, which therefore
    /// share one format.
    /// </summary>
    private static JsonArray Transitions(IEnumerable<AnimatorTransition> transitions) =>
        new(transitions.Select(t => (JsonNode?)new JsonObject
        {
            ["to"] = t.To,
            ["hasExitTime"] = t.HasExitTime,
            ["exitTime"] = t.ExitTime,
            ["duration"] = t.Duration,
            ["canTransitionToSelf"] = t.CanTransitionToSelf,
            ["conditions"] = new JsonArray(t.Conditions.Select(c => (JsonNode?)new JsonObject
            {
                ["parameter"] = c.Parameter,
                ["mode"] = c.Mode.ToString(),
                ["threshold"] = c.Threshold,
            }).ToArray()),
        }).ToArray());

    /// <summary>
    /// Defaults for a transition that gives only "to": no exit time, exitTime 1, duration 0.25, no
    /// transition to itself and no conditions. An unknown or missing condition mode throws, as
    /// parameter types do.
    /// </summary>
    private static List<AnimatorTransition> ReadTransitions(JsonElement json, string name) =>
        Items(json, name).Select(t => new AnimatorTransition
        {
            To = Text(t, "to"),
            HasExitTime = t.TryGetProperty("hasExitTime", out var h) && h.GetBoolean(),
            ExitTime = t.TryGetProperty("exitTime", out var e) ? e.GetSingle() : 1f,
            Duration = t.TryGetProperty("duration", out var d) ? d.GetSingle() : 0.25f,
            CanTransitionToSelf = t.TryGetProperty("canTransitionToSelf", out var c) && c.GetBoolean(),
            Conditions = Items(t, "conditions").Select(c => new AnimatorCondition(
                Text(c, "parameter"),
                Enum.TryParse<ConditionMode>(Text(c, "mode"), out var mode) ? mode : throw new BundleFormatException($"Unknown condition '{Text(c, "mode")}'."),
                c.TryGetProperty("threshold", out var th) ? th.GetSingle() : 0f)).ToList(),
        }).ToList();

    /// <summary>
    /// A missing key, or one that holds something other than an array, counts as an empty list. The
    /// element itself must be an object, since TryGetProperty throws on other kinds.
    /// </summary>
    private static IEnumerable<JsonElement> Items(JsonElement json, string name) =>
        json.TryGetProperty(name, out var array) && array.ValueKind == JsonValueKind.Array ? array.EnumerateArray() : [];

    /// <summary>
    /// A missing, null or non-string value becomes "", so callers cannot tell an absent name from
    /// an empty one.
    /// </summary>
    private static string Text(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
