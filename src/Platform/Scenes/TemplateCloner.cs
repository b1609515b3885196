/*
 * Copies a tree in two passes that share a map from originals to copies. CloneTree first creates
 * the nodes, transforms and components and records the pairs; Clone then runs CopyFields over the
 * components, and Remap swaps references through the map. New components are attached without
 * waking them, so waking the result is left to the caller.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorin.Platform.Scenes;

/// <summary>
/// Copies an object tree with its components. Field values are copied; references to objects, components or
/// transforms inside the tree point at their copies, references outside it stay as they are; lists and arrays
/// are copied. Readonly fields and fields marked [NonSerialized] keep what the new component starts with.
/// </summary>
internal static class TemplateCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Clone(SceneObject template, Func<string, SceneObject> create)
    {
        // Compared by reference, so a type with its own Equals cannot make two originals share one
        // entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CloneTree(template, create, map);
        // Fields wait until the tree is complete: a component on the root may refer to a child's
        // component, whose copy would not yet be in the map during the first pass.
        foreach (var (original, copy) in map)
        {
            if (original is Component source)
            {
                CopyFields(source, (Component)copy, map);
            }
        }

        return clone;
    }

    private static SceneObject CloneTree(SceneObject source, Func<string, SceneObject> create, Dictionary<object, object> map)
    {
        var copy = create(source.Name);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.CopyLocalPose(source.Transform);
        // Done before the components are added below, so they do not receive a change notice with
        // unfilled fields.
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }

        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            var instance = (Component)(Activator.CreateInstance(component.GetType(), nonPublic: true)
                ?? throw new InvalidOperationException($"Cannot copy {component.GetType().Name}."));
            // Copied by hand because FieldsOf stops short of the fields declared in Component.
            instance.Enabled = component.Enabled;
            copy.AddComponentUnawakened(instance);
            map[component] = instance;
        }

        foreach (var child in source.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            // Only the top node uses the caller's factory; the rest are created directly under
            // their copied parent.
            CloneTree(child, name => copy.CreateChild(name), map);
        }

        return copy;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            field.SetValue(target, Remap(field.GetValue(source), map));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component or Transform:
                return map.TryGetValue(value, out var copy) ? copy : value;
            case Array array:
                // The clone is shallow, so elements are remapped one by one; nested lists and
                // arrays are copied in turn by the recursion.
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                {
                    arrayCopy.SetValue(Remap(arrayCopy.GetValue(i), map), i);
                }

                return arrayCopy;
            // Matches List<T> exactly. A dictionary or a class derived from List<T> falls to the
            // default case, and the copy shares it with the template.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                // Lists are not recorded in the map, so two fields holding the same list end up
                // with separate copies.
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(Remap(item, map));
                }

                return listCopy;
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields does not return private fields of base classes, so each level is read on its
        // own, from the concrete type up to but excluding Component, whose own state belongs to
        // the new instance.
        for (var current = t; current != null && current != typeof(Component); current = current.BaseType)
        {
            fields.AddRange(current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && f.GetCustomAttribute<NonSerializedAttribute>() == null));
        }

        return fields.ToArray();
    });
}
