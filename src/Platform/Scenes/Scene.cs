namespace Quorin.Platform.Scenes;

/// <summary>A tree of objects loaded and unloaded as one. Objects built before the scene is loaded get their hooks when it activates.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(Engine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
    }

    public Engine Engine { get; }

    public string Name { get; }

    /// <summary>Index under which the scene was registered; -1 for the engine's own scenes.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject CreateObject(string name)
    {
        var created = SceneObject.CreateIn(this, name);
        roots.Add(created);
        return created;
    }

    /// <summary>Finds an object by a path whose first part names a root, such as "Canvas/Panel/Title".</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var root = roots.FirstOrDefault(r => r.Name == rootName && !r.IsDestroyed);
        return root == null || slash < 0 ? root : root.Find(path[(slash + 1)..]);
    }

    public IEnumerable<SceneObject> AllObjects() => roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    internal void AddRoot(SceneObject root)
    {
        root.MoveToScene(this);
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal int RootIndexOf(SceneObject root) => roots.IndexOf(root);

    internal void MoveRoot(SceneObject root, int index)
    {
        roots.Remove(root);
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }

    public override string ToString() => Name;
}
