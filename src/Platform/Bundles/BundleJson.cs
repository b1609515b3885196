/*
 * Converts member values to JSON nodes and back by reflection, so a record or component needs no
 * conversion code of its own. ToNode is the writing half and recurses through maps, lists and
 * plain objects. In the reading half Fill matches JSON properties to members and calls Read for
 * each value, and Read returns to Fill for nested objects. References are not looked up here: the
 * caller's resolve delegate turns them into objects. No state is kept between calls, and an
 * exception part way leaves the target partly filled.
 */
using Quorin.Platform.Mathematics;
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Animation;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Bundles;

/// <summary>
/// Field values of records as JSON: numbers, strings, enums by name, vectors, quaternions and colours as arrays,
/// curves as key arrays, lists and nested plain objects, and <see cref="BundleRef"/> references.
/// </summary>
public static class BundleJson
{
    /// <summary>
    /// Static and non-public members are out of reach of a bundle because both directions look
    /// members up with these flags.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// The order of the arms matters: strings, curves and maps must be tested before the general
    /// IEnumerable arm, and known types before FromMembers. Integers are widened to long and floats
    /// to double, so 0.1f is written as 0.10000000149011612, which GetSingle narrows back to the
    /// same float.
    /// </summary>
    public static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        bool b => JsonValue.Create(b),
        string s => JsonValue.Create(s),
        int or long or short or byte => JsonValue.Create(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        float or double => JsonValue.Create(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        Enum e => JsonValue.Create(e.ToString()),
        Vector2 v => Numbers(v.X, v.Y),
        Vector3 v => Numbers(v.X, v.Y, v.Z),
        Vector4 v => Numbers(v.X, v.Y, v.Z, v.W),
        Quaternion q => Numbers(q.X, q.Y, q.Z, q.W),
        Color c => Numbers(c.R, c.G, c.B, c.A),
        BundleRef { Asset: { } asset } r => r.Bundle == null ? new JsonObject { ["$asset"] = asset } : new JsonObject { ["$asset"] = asset, ["bundle"] = r.Bundle },
        BundleRef r => new JsonObject { ["$object"] = r.ObjectPath },
        AnimationCurve curve => new JsonObject { ["keys"] = new JsonArray(curve.Keys.Select(k => (JsonNode?)Numbers(k.Time, k.Value, k.InTangent, k.OutTangent)).ToArray()) },
        IDictionary<string, object?> map => new JsonObject(map.Select(p => KeyValuePair.Create(p.Key, ToNode(p.Value)))),
        IEnumerable list => new JsonArray(list.Cast<object?>().Select(ToNode).ToArray()),
        _ => FromMembers(value),
    };

    /// <summary>Reads a value of <paramref name="type"/>; references are handed to <paramref name="resolve"/>.</summary>
    public static object? Read(JsonElement json, Type type, Func<BundleRef, Type, object?> resolve)
    {
        // JSON null gives the default of a value type, so an int becomes 0, while int? and classes
        // become null.
        if (json.ValueKind == JsonValueKind.Null)
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        // References are recognised before the target type is looked at, since ReadObject would
        // refuse an engine object. The kind is tested first because TryGetProperty throws on
        // anything but an object.
        if (json.ValueKind == JsonValueKind.Object && (json.TryGetProperty("$asset", out _) || json.TryGetProperty("$object", out _)))
        {
            return resolve(ReadRef(json), type);
        }

        // A nullable type is read as the type it wraps; its null case has already returned above.
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        // A JsonElement is cloned because the caller may dispose the document it belongs to. In
        // the vector arms "is var f" matches whatever Floats returns and only names the array.
        // Quaternions are brought to unit length, so [0, 0, 0, 2] is read as (0, 0, 0, 1).
        return underlying switch
        {
            _ when underlying == typeof(JsonElement) => json.Clone(),
            _ when underlying == typeof(bool) => json.GetBoolean(),
            _ when underlying == typeof(string) => json.GetString(),
            _ when underlying == typeof(int) => json.GetInt32(),
            _ when underlying == typeof(long) => json.GetInt64(),
            _ when underlying == typeof(float) => json.GetSingle(),
            _ when underlying == typeof(double) => json.GetDouble(),
            _ when underlying.IsEnum => ReadEnum(json, underlying),
            _ when underlying == typeof(Vector2) => Floats(json, 2) is var f ? new Vector2(f[0], f[1]) : null,
            _ when underlying == typeof(Vector3) => Floats(json, 3) is var f ? new Vector3(f[0], f[1], f[2]) : null,
            _ when underlying == typeof(Vector4) => Floats(json, 4) is var f ? new Vector4(f[0], f[1], f[2], f[3]) : null,
            _ when underlying == typeof(Quaternion) => Floats(json, 4) is var f ? Quaternion.Normalize(new Quaternion(f[0], f[1], f[2], f[3])) : null,
            _ when underlying == typeof(Color) => Floats(json, 4) is var f ? new Color(f[0], f[1], f[2], f[3]) : null,
            _ when underlying == typeof(AnimationCurve) => ReadCurve(json),
            _ when underlying.IsArray => ReadArray(json, underlying.GetElementType()!, resolve),
            _ when underlying.IsGenericType && underlying.GetGenericTypeDefinition() == typeof(List<>) => ReadList(json, underlying, resolve),
            _ => ReadObject(json, underlying, resolve),
        };
    }

    /// <summary>Sets the public fields and settable properties named in <paramref name="fields"/>; an unknown name breaks the bundle.</summary>
    public static void Fill(object target, JsonElement fields, Func<BundleRef, Type, object?> resolve)
    {
        if (fields.ValueKind != JsonValueKind.Object)
        {
            throw new BundleFormatException($"Fields of {target.GetType().Name} are not an object.");
        }

        var type = target.GetType();
        // Names match with exact case, and members that the JSON leaves out keep the value the
        // constructor gave them.
        foreach (var property in fields.EnumerateObject())
        {
            var field = type.GetField(property.Name, Members);
            var setter = type.GetProperty(property.Name, Members);
            // Three kinds of member are accepted, in this order: a writable field, a property with
            // a public setter, and a list property without a setter. A readonly field or a
            // property with a private setter ends in the exception.
            if (field is { IsInitOnly: false })
            {
                field.SetValue(target, Read(property.Value, field.FieldType, resolve));
            }
            else if (setter is { CanWrite: true, SetMethod.IsPublic: true } && setter.GetIndexParameters().Length == 0)
            {
                setter.SetValue(target, Read(property.Value, setter.PropertyType, resolve));
            }
            else if (setter is { CanWrite: false } && typeof(IList).IsAssignableFrom(setter.PropertyType) && setter.GetValue(target) is IList existing)
            {
                // The list object belongs to the target and cannot be replaced, so its contents
                // are exchanged: defaults from the constructor go, and the items read from the
                // JSON are copied in.
                existing.Clear();
                foreach (var item in (IList)Read(property.Value, setter.PropertyType, resolve)!)
                {
                    existing.Add(item);
                }
            }
            else
            {
                throw new BundleFormatException($"{type.Name} has no settable member '{property.Name}'.");
            }
        }
    }

    /// <summary>
    /// A part that is missing or not a string becomes null. {"$asset": 5} therefore gives a
    /// reference with no asset, which is left to the resolver to refuse.
    /// </summary>
    private static BundleRef ReadRef(JsonElement json)
    {
        string? Text(string name) => json.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        return new BundleRef(Text("$asset"), Text("bundle"), Text("$object"));
    }

    private static object ReadEnum(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Number)
        {
            return Enum.ToObject(type, json.GetInt32());
        }

        // TryParse also accepts digits in a string, so IsDefined is needed to refuse a text such
        // as "99" when no member has that value.
        return Enum.TryParse(type, json.GetString(), ignoreCase: false, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw new BundleFormatException($"'{json}' is not a {type.Name}.");
    }

    /// <summary>
    /// The count must match exactly: [1, 2] for a Vector3 is refused, not padded with zero.
    /// </summary>
    private static float[] Floats(JsonElement json, int count)
    {
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != count)
        {
            throw new BundleFormatException($"Expected {count} numbers, got {json}.");
        }

        return json.EnumerateArray().Select(static e => e.GetSingle()).ToArray();
    }

    /// <summary>
    /// Each key is four numbers in the order ToNode writes them: time, value, in tangent, out
    /// tangent. A missing "keys" raises KeyNotFoundException, which the loader also turns into a
    /// refusal.
    /// </summary>
    private static AnimationCurve ReadCurve(JsonElement json)
    {
        var curve = new AnimationCurve();
        foreach (var key in json.GetProperty("keys").EnumerateArray())
        {
            var f = Floats(key, 4);
            curve.AddKey(new Keyframe(f[0], f[1], f[2], f[3]));
        }

        return curve;
    }

    private static Array ReadArray(JsonElement json, Type element, Func<BundleRef, Type, object?> resolve)
    {
        var items = json.EnumerateArray().Select(e => Read(e, element, resolve)).ToArray();
        // The array is created with the real element type, because an object[] could not be
        // assigned to a member of type int[], for example.
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            array.SetValue(items[i], i);
        }

        return array;
    }

    /// <summary>
    /// Works through the non-generic IList because the element type is known only at run time; the
    /// list itself is a true List of that element type.
    /// </summary>
    private static IList ReadList(JsonElement json, Type listType, Func<BundleRef, Type, object?> resolve)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        var element = listType.GetGenericArguments()[0];
        foreach (var item in json.EnumerateArray())
        {
            list.Add(Read(item, element, resolve));
        }

        return list;
    }

    /// <summary>
    /// Structs are let through without a constructor check because reflection does not report their
    /// implicit parameterless one.
    /// </summary>
    private static object ReadObject(JsonElement json, Type type, Func<BundleRef, Type, object?> resolve)
    {
        // Only plain records the registered types declare; engine objects come only through references.
        if (typeof(EngineObject).IsAssignableFrom(type) || type.IsAbstract || type.IsInterface || type == typeof(object)
            || (type.GetConstructor(Type.EmptyTypes) == null && !type.IsValueType))
        {
            throw new BundleFormatException($"A {type.Name} cannot be written in place; it needs a reference.");
        }

        // A struct is boxed here, and Fill writes into that same box, so the returned object
        // carries the values.
        var instance = Activator.CreateInstance(type)!;
        Fill(instance, json, resolve);
        return instance;
    }

    private static JsonArray Numbers(params float[] values) => new(values.Select(static v => (JsonNode?)JsonValue.Create(v)).ToArray());

    /// <summary>
    /// Writes the fields and properties that Fill can set again under the same names. Indexers are
    /// skipped because they cannot be read without an argument.
    /// </summary>
    private static JsonObject FromMembers(object value)
    {
        var json = new JsonObject();
        var type = value.GetType();
        foreach (var field in type.GetFields(Members).Where(static f => !f.IsInitOnly))
        {
            json[field.Name] = ToNode(field.GetValue(value));
        }

        foreach (var property in type.GetProperties(Members).Where(static p => p is { CanRead: true, CanWrite: true, SetMethod.IsPublic: true } && p.GetIndexParameters().Length == 0))
        {
            json[property.Name] = ToNode(property.GetValue(value));
        }

        return json;
    }
}
