/*
 * Keeps one active scene beside a persistent one and swaps the active scene either at once or in
 * steps. Both routes use Build, which runs the registered builder on a scene not yet marked
 * loaded, so components added there stay asleep. Activate then destroys the old roots, switches
 * scenes and wakes the new tree. StepLoads drives the stepped route and completes the operation
 * handed out by LoadSceneAsync.
 */
namespace Quorin.Platform.Scenes;

/// <summary>Scenes registered by index, each built in code by a builder, loaded one at a time.</summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> registered = [];
    private readonly List<SceneLoadOperation> loading = [];

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        Persistent = new Scene(engine, "DontDestroyOnLoad", -1) { IsLoaded = true };
        ActiveScene = new Scene(engine, "Untitled", -1) { IsLoaded = true };
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public Scene Persistent { get; }

    public event Action<Scene>? SceneActivated;

    /// <summary>
    /// Registering an index again replaces its earlier entry.
    /// </summary>
    public void Register(int buildIndex, string name, Action<Scene> build) => registered[buildIndex] = (name, build);

    public bool IsRegistered(int buildIndex) => registered.ContainsKey(buildIndex);

    /// <summary>Builds the scene and makes it active at once, replacing the active one.</summary>
    public Scene LoadScene(int buildIndex)
    {
        var scene = Build(buildIndex);
        Activate(scene);
        return scene;
    }

    /// <summary>Builds the scene during the next frame and activates it once <see cref="SceneLoadOperation.AllowSceneActivation"/> allows.</summary>
    public SceneLoadOperation LoadSceneAsync(int buildIndex)
    {
        if (!registered.ContainsKey(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene is registered at index {buildIndex}.");
        }

        var operation = new SceneLoadOperation(buildIndex);
        loading.Add(operation);
        return operation;
    }

    public void DontDestroyOnLoad(SceneObject target)
    {
        // Only roots sit in a scene's list, so the whole tree containing the target is moved, not
        // the target alone.
        var root = target;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        if (ReferenceEquals(root.Scene, Persistent))
        {
            return;
        }

        // This must come first: AddRoot overwrites root.Scene, and the old list could then no
        // longer be reached from here.
        root.Scene?.RemoveRoot(root);
        Persistent.AddRoot(root);
    }

    public IEnumerable<Scene> LoadedScenes => [ActiveScene, Persistent];

    /// <summary>Moves pending loads forward; called once at the start of every frame.</summary>
    internal void StepLoads()
    {
        foreach (var operation in loading.ToArray())
        {
            // Building and activating take separate steps: a load built in one call activates in
            // the next at the earliest, even when activation is allowed.
            if (operation.Built == null)
            {
                operation.Built = Build(operation.BuildIndex);
                operation.Progress = 0.9f;
                continue;
            }

            if (!operation.AllowSceneActivation)
            {
                continue;
            }

            // Taken off the list before hooks run in Activate, so a nested step cannot activate it
            // again.
            loading.Remove(operation);
            Activate(operation.Built);
            operation.Finish();
        }
    }

    private Scene Build(int buildIndex)
    {
        if (!registered.TryGetValue(buildIndex, out var entry))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene is registered at index {buildIndex}.");
        }

        var scene = new Scene(engine, entry.Name, buildIndex);
        entry.Build(scene);
        return scene;
    }

    private void Activate(Scene scene)
    {
        var previous = ActiveScene;
        // Copied because DestroyNow removes each root from this list.
        foreach (var root in previous.Roots.ToArray())
        {
            engine.Lifecycle.DestroyNow(root);
        }

        previous.IsLoaded = false;
        ActiveScene = scene;
        // Must be set before Arrived, because objects count as live only in a loaded scene;
        // components added by an Awake hook are then woken too.
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray())
        {
            engine.Lifecycle.Arrived(root);
        }

        SceneActivated?.Invoke(scene);
    }
}
