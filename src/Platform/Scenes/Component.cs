using System.Collections;
using Quorin.Platform.Timing;

namespace Quorin.Platform.Scenes;

/// <summary>
/// Behaviour attached to a scene object. Hooks, in order: <see cref="Awake"/> when created on an active object,
/// <see cref="OnEnable"/>, <see cref="Start"/> before the first <see cref="Update"/>, <see cref="LateUpdate"/> after
/// every component's update, <see cref="OnDisable"/>, and <see cref="OnDestroy"/> at the end of the frame it was destroyed in.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private CancellationTokenSource? destroyCancellation;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public Engine Engine => SceneObject.Engine ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' is not in a scene.");

    /// <summary>The object's place, active state, children or components changed, or one of its components was turned on or off.</summary>
    internal virtual void OnObjectChanged()
    {
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            SceneObject.NotifyChanged();
            if (IsAwake && SceneObject.ActiveInHierarchy && !IsDestroyed)
            {
                if (value)
                {
                    Engine.Lifecycle.Enable(this);
                }
                else
                {
                    Engine.Lifecycle.Disable(this);
                }
            }
        }
    }

    /// <summary>Enabled and on an object that is active with all its parents.</summary>
    public bool IsActiveAndEnabled => enabled && IsAwake && SceneObject.ActiveInHierarchy && !IsDestroyed;

    /// <summary>Cancelled when the component is destroyed, so that its tasks stop with it.</summary>
    public CancellationToken DestroyCancellationToken => (destroyCancellation ??= new CancellationTokenSource()).Token;

    internal bool IsAwake { get; set; }

    internal bool IsEnabledHookCalled { get; set; }

    internal bool HasStarted { get; set; }

    internal bool IsDestroyPending { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    public Routine StartRoutine(IEnumerator body) => Engine.Routines.Start(body, this);

    public void StopRoutine(Routine? routine) => Engine.Routines.Stop(routine);

    public void StopAllRoutines() => SceneObject.Engine?.Routines.StopAll(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the app is closing, before everything is destroyed.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        destroyCancellation?.Cancel();
        destroyCancellation?.Dispose();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
