using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;

namespace Quorin.Platform;

/// <summary>
/// The running world: clock, scenes, routines and the main-thread context. One call of <see cref="Step"/> is one frame:
/// scene loads, starts, updates, routines, main-thread continuations, late updates, drawing, end-of-frame routines,
/// then the destroys requested during the frame.
/// </summary>
public sealed class Engine
{
    private readonly List<(double At, EngineObject Target)> delayedDestroys = [];
    private bool quitRequested;

    public Engine(Logger? log = null)
    {
        Clock = new FrameClock();
        Log = log ?? new Logger();
        MainThread = new MainThreadContext(Log);
        Routines = new RoutineRunner(Clock, Log)
        {
            OwnerAlive = static owner => owner is not Component c || (!c.IsDestroyed && c.SceneObject.ActiveInHierarchy),
            OwnerName = static owner => owner is Component c ? $"{c.GetType().Name} on '{c.SceneObject.Name}'" : owner.GetType().Name,
        };
        Frames = new FrameAwaiters(Clock);
        Lifecycle = new Lifecycle(Log) { ComponentEnabled = DrawList.Track, ComponentDisabled = DrawList.Untrack };
        Scenes = new SceneManager(this);
    }

    public FrameClock Clock { get; }

    public Logger Log { get; }

    public MainThreadContext MainThread { get; }

    public RoutineRunner Routines { get; }

    public FrameAwaiters Frames { get; }

    public SceneManager Scenes { get; }

    /// <summary>What draws into the frame: cameras and canvases.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The window's input focus as the host reports it.</summary>
    public Hosting.WindowFocus Focus { get; } = new();

    /// <summary>Storage, network, input and the other platform services the host registered.</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Set by <see cref="Quit"/>, from any thread; the frame loop ends after the frame under way.</summary>
    public bool QuitRequested => Volatile.Read(ref quitRequested);

    internal Lifecycle Lifecycle { get; }

    /// <summary>Runs one frame that took <paramref name="deltaSeconds"/> of real time; drawing happens when a renderer is given.</summary>
    public void Step(float deltaSeconds, IRenderer? renderer = null)
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            Clock.Advance(deltaSeconds);
            Scenes.StepLoads();
            Lifecycle.RunStarts();
            Lifecycle.RunUpdates();
            Routines.StepFrame();
            Frames.CompleteDue();
            MainThread.RunPending();
            Lifecycle.RunLateUpdates();
            if (renderer != null)
            {
                Draw(renderer);
            }

            Routines.StepEndOfFrame();
            RunDelayedDestroys();
            Lifecycle.FlushDestroys();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    /// <summary>Runs code as the main thread does during a frame, so that its awaits come back through the engine.</summary>
    public void RunOnMainThread(Action action)
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    public void Draw(IRenderer renderer)
    {
        var drawables = DrawList.InDrawOrder();
        for (var i = 0; i < drawables.Count; i++)
        {
            var drawable = drawables[i];
            try
            {
                drawable.Draw(renderer);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Unhandled exception while drawing {drawable}");
            }
        }
    }

    /// <summary>Copies a template (or a live object) into the active scene, or under <paramref name="parent"/>; the copy is named "name(Clone)".</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null, bool keepWorldPose = false)
    {
        var root = TemplateCloner.Clone(template, SceneObject.CreateTemplate);
        root.Name = template.Name + "(Clone)";
        if (parent != null)
        {
            root.SetParent(parent, keepWorldPose);
        }
        else
        {
            Scenes.ActiveScene.AddRoot(root);
            Lifecycle.Arrived(root);
        }

        return root;
    }

    /// <summary>Copies a component's object and returns the copy's matching component.</summary>
    public T Instantiate<T>(T template, SceneObject? parent = null, bool keepWorldPose = false) where T : Component
    {
        var index = template.SceneObject.Components.ToList().IndexOf(template);
        var copy = Instantiate(template.SceneObject, parent, keepWorldPose);
        return (T)copy.Components[index];
    }

    /// <summary>Destroys an object (with its children) or a component at the end of this frame, or after a delay in seconds.</summary>
    public void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        if (delaySeconds > 0f)
        {
            delayedDestroys.Add((Clock.Time + delaySeconds, target));
            return;
        }

        if (target is SceneObject { Scene: null } template)
        {
            Lifecycle.DestroyNow(template);
            return;
        }

        Lifecycle.RequestDestroy(target);
    }

    public void DestroyImmediate(EngineObject? target)
    {
        if (target is not null)
        {
            Lifecycle.DestroyNow(target);
        }
    }

    public void DontDestroyOnLoad(SceneObject target) => Scenes.DontDestroyOnLoad(target);

    /// <summary>Finds an active object by name, or by a path from a root, in the loaded scenes.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        foreach (var scene in Scenes.LoadedScenes)
        {
            var found = nameOrPath.Contains('/')
                ? scene.Find(nameOrPath)
                : scene.AllObjects().FirstOrDefault(o => o.Name == nameOrPath && o.ActiveInHierarchy);
            if (found != null && found.ActiveInHierarchy)
            {
                return found;
            }
        }

        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        Scenes.LoadedScenes.SelectMany(s => s.AllObjects())
            .Where(o => includeInactive || o.ActiveInHierarchy)
            .SelectMany(o => o.GetComponents<T>());

    public void Quit() => Volatile.Write(ref quitRequested, true);

    /// <summary>Tells every component the app is closing, then destroys every object.</summary>
    public void Shutdown() => RunOnMainThread(() =>
    {
        var everything = Scenes.LoadedScenes.SelectMany(s => s.AllObjects()).SelectMany(o => o.Components).ToArray();
        foreach (var component in everything)
        {
            Lifecycle.Invoke(component, static c => c.OnApplicationQuit(), nameof(Component.OnApplicationQuit));
        }

        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.Roots.ToArray())
            {
                Lifecycle.DestroyNow(root);
            }
        }
    });

    private void RunDelayedDestroys()
    {
        if (delayedDestroys.Count == 0)
        {
            return;
        }

        var due = delayedDestroys.Where(d => d.At <= Clock.Time).ToArray();
        foreach (var entry in due)
        {
            delayedDestroys.Remove(entry);
            Lifecycle.RequestDestroy(entry.Target);
        }
    }
}
