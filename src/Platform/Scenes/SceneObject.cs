/*
 * Holds the object tree and the components on it, and tells the engine's Lifecycle when a change
 * should cause hooks. Parent, children and Scene must agree: Detach and AttachTo change the links,
 * and MoveToScene carries the scene down the subtree. Structural changes come first, then
 * OnObjectChanged through NotifyChanged, and last the Lifecycle call, made only for an object in a
 * loaded scene. Objects in templates or scenes still being built therefore change silently as far
 * as Awake and OnEnable are concerned. Lookups skip destroyed components and objects.
 */
namespace Quorin.Platform.Scenes;

/// <summary>A node of a scene: a name, a pose, children and the components that give it behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    private SceneObject(string name, Scene? scene)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer index 0..31, used by camera culling masks and raycast masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this object lives in; null for a template that is only copied from.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>
    /// Null for a template, which has no scene; callers that use it with a null-forgiving mark
    /// check IsLive first.
    /// </summary>
    public Engine? Engine => Scene?.Engine;

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Computed by walking up the parents, so an object whose own flag is true still reads false
    /// under an inactive ancestor.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>True when the object is in a running scene, so its components get their hooks.</summary>
    internal bool IsLive => Scene is { IsLoaded: true } && !IsDestroyed;

    /// <summary>An object outside any scene, meant to be copied with <see cref="Engine.Instantiate"/>.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null);

    internal static SceneObject CreateIn(Scene scene, string name) => new(name, scene);

    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(name, Scene);
        child.AttachTo(this);
        return child;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        // Hooks follow the state in the hierarchy, not the flag: under an inactive parent the flag
        // flips and OnObjectChanged runs, but no component is enabled or disabled.
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        NotifyChanged();
        Parent?.NotifyChanged();
        if (IsLive && wasActive != ActiveInHierarchy)
        {
            Engine!.Lifecycle.ActiveChanged(this, ActiveInHierarchy);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"Cannot create {type.Name}", nameof(type)));
        AddComponent(component);
        return component;
    }

    private void AddComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed '{Name}'.");
        }

        // The owner is set and the component listed before Attached, because Awake may run inside
        // that call and look up its object or siblings. On an object that is not live, waking
        // waits for Lifecycle.Arrived.
        component.SceneObject = this;
        components.Add(component);
        NotifyChanged();
        if (IsLive)
        {
            Engine!.Lifecycle.Attached(component);
        }
    }

    /// <summary>
    /// Skips both the change notice and the wake, so TemplateCloner can fill in the fields before
    /// Awake reads them.
    /// </summary>
    internal void AddComponentUnawakened(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        NotifyChanged();
    }

    /// <summary>Tells every component that the object changed (see <see cref="Component.OnObjectChanged"/>).</summary>
    internal void NotifyChanged()
    {
        // An index loop, since a callback that adds or removes components would make a foreach
        // over the list throw.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnObjectChanged();
        }
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On a false result the out value is null, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>First match on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        includeInactive || ActiveInHierarchy ? FirstInSubtree<T>(includeInactive) : null;

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // As an iterator, this runs only when the result is enumerated, so activity is judged then
        // and not at the call.
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }

        foreach (var match in GetComponents<T>())
        {
            yield return match;
        }

        foreach (var child in children.ToArray())
        {
            // An inactive child yields nothing through its own check above, which drops its whole
            // subtree.
            foreach (var match in child.GetComponentsInChildren<T>(includeInactive))
            {
                yield return match;
            }
        }
    }

    private T? FirstInSubtree<T>(bool includeInactive) where T : class
    {
        if (GetComponent<T>() is { } match)
        {
            return match;
        }

        foreach (var child in children)
        {
            // The child's own flag is enough here, because the walk only goes down from a node
            // already known to be active.
            if ((includeInactive || child.activeSelf) && child.FirstInSubtree<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Finds a descendant by a path of names such as "Panel/Title"; a single name looks at direct children.</summary>
    public SceneObject? Find(string path)
    {
        // Empty parts are dropped, so "Panel//Title" equals "Panel/Title" and an empty path
        // returns this object.
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (node == null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Finds the first descendant with this name at any depth, breadth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        // Starting from the children leaves this object out of the search, even when its own name
        // matches.
        var queue = new Queue<SceneObject>(children);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name && !node.IsDestroyed)
            {
                return node;
            }

            foreach (var child in node.children)
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }

    /// <summary>
    /// A root takes its place in the scene's root list, and a parentless template reports 0.
    /// </summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.RootIndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            // The index counts places after removal. With children A, B, C, moving A to 1 gives B,
            // A, C; int.MaxValue is clamped to 2 and gives B, C, A.
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
            NotifyChanged();
        }
        else
        {
            Scene?.MoveRoot(this, index);
        }
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// An object counts as a child of itself, which lets SetParent refuse both a descendant and the
    /// object itself.
    /// </summary>
    public bool IsChildOf(SceneObject other)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (ReferenceEquals(node, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves the object under a new parent (or to the scene's root), keeping its world pose unless told not to.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        if (parent != null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{parent.Name}' is inside '{Name}' and cannot become its parent.");
        }

        // Pose, activity and liveness are read before Detach, since they depend on the parent and
        // scene about to change.
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        var wasActive = ActiveInHierarchy;
        var wasLive = IsLive;

        Detach();
        if (parent != null)
        {
            AttachTo(parent);
        }
        else
        {
            // Detach leaves Scene as it was, so the object becomes a root of the scene it was
            // already in; a template without a parent simply stays loose.
            Scene?.AddRoot(this);
        }

        if (keepWorldPose)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            var parentScale = parent?.Transform.LossyScale ?? System.Numerics.Vector3.One;
            // Local scale is the old world scale divided per axis by the new parent's: world scale
            // 2 under a parent of scale 4 gives 0.5.
            Transform.LocalScale = scale / parentScale;
        }

        // Entering a loaded scene wakes components that are still asleep. An object that was
        // already live only needs hooks if the move changed its activity, such as going under an
        // inactive parent.
        if (!wasLive && IsLive)
        {
            Engine!.Lifecycle.Arrived(this);
        }
        else if (IsLive && wasActive != ActiveInHierarchy)
        {
            Engine!.Lifecycle.ActiveChanged(this, ActiveInHierarchy);
        }
    }

    private void Detach()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            // Cleared before the old parent is notified, so its components see the tree without
            // this object.
            Parent = null;
            parent.NotifyChanged();
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    private void AttachTo(SceneObject parent)
    {
        Parent = parent;
        parent.children.Add(this);
        // The scene is updated before the notice, so OnObjectChanged sees the new parent and scene
        // together.
        MoveToScene(parent.Scene);
        NotifyChanged();
    }

    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        // Descendants hold their own Scene reference, and IsLive reads it, so the whole subtree
        // must be updated.
        foreach (var child in children)
        {
            child.MoveToScene(scene);
        }
    }

    internal void DetachForDestroy()
    {
        Detach();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>This object and every descendant, parents before children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        // Children are copied when the walk reaches their parent. Hooks may then add or move
        // objects without breaking the loop, and a child added before that moment is still
        // visited.
        foreach (var child in children.ToArray())
        {
            foreach (var node in child.SelfAndDescendants())
            {
                yield return node;
            }
        }
    }

    /// <summary>
    /// Names are joined from the root down, the form Scene.Find accepts; duplicate names give equal
    /// paths.
    /// </summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Name;
}
