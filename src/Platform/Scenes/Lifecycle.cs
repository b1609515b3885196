/*
 * Moves components through waking, enabling, starting, updating and destruction, using flags on
 * the component to keep a hook from running twice. Attached, Arrived and ActiveChanged lead to
 * Wake, which calls Awake and then Enable; Enable queues the component for RunStarts, and the
 * update passes skip it until Start has been called. RequestDestroy only queues a target,
 * FlushDestroys carries the queue out, and DestroyNow acts at once. Hooks may call back into this
 * class, so flags are set before the hook runs and most walks use copies or indexes.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Scenes;

/// <summary>Calls the components' hooks in their documented order and keeps the per-frame lists.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Keyed by component type and hook name, and static, so the reflection result is shared
    /// between instances of this class.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    private readonly Logger log;
    /// <summary>
    /// Components that have been enabled but not started; one that is disabled again keeps its
    /// place here until it can start.
    /// </summary>
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly List<EngineObject> pendingDestroy = [];
    /// <summary>
    /// Set by TearDown. Destroyed components stay in the lists until FlushDestroys, so a teardown
    /// does not shift indexes under a running pass.
    /// </summary>
    private bool listsNeedCompaction;

    public Lifecycle(Logger log)
    {
        this.log = log;
    }

    public int UpdatingCount => updating.Count;

    /// <summary>Called as a component's enabled hook runs, before it; the engine keeps its draw list with it.</summary>
    public Action<Component>? ComponentEnabled { get; init; }

    /// <summary>Called as a component's disabled hook runs, before it.</summary>
    public Action<Component>? ComponentDisabled { get; init; }

    /// <summary>
    /// A component on an inactive object is left asleep; ActiveChanged wakes it when the object
    /// first becomes active.
    /// </summary>
    public void Attached(Component component)
    {
        if (component.SceneObject.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    /// <summary>The object and its subtree have just entered a running scene.</summary>
    public void Arrived(SceneObject root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            if (!node.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var component in node.Components.ToArray())
            {
                // An Awake earlier in this walk may have added this component and had it woken
                // through Attached, and a tree may arrive with awake components; neither may wake
                // twice.
                if (!component.IsAwake)
                {
                    Wake(component);
                }
            }
        }
    }

    public void ActiveChanged(SceneObject root, bool active)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            // When a parent is activated, a child that is itself switched off is still inactive in
            // the hierarchy, so it gets no hooks.
            if (node.ActiveInHierarchy != active)
            {
                continue;
            }

            foreach (var component in node.Components.ToArray())
            {
                if (component.IsDestroyed)
                {
                    continue;
                }

                // Wake enables the component itself when allowed, so a first activation must not
                // also go through the Enable branch.
                if (active && !component.IsAwake)
                {
                    Wake(component);
                }
                else if (active && component.Enabled)
                {
                    Enable(component);
                }
                else if (!active)
                {
                    Disable(component);
                }
            }
        }
    }

    public void Enable(Component component)
    {
        if (component.IsEnabledHookCalled)
        {
            return;
        }

        // Set before the callbacks, so a nested Enable returns at once and OnEnable is paired with
        // one OnDisable.
        component.IsEnabledHookCalled = true;
        ComponentEnabled?.Invoke(component);

        // A component disabled and enabled again before its Start is still queued, and must not be
        // queued twice.
        if (!component.HasStarted && !pendingStart.Contains(component))
        {
            pendingStart.Add(component);
        }

        Invoke(component, static c => c.OnEnable(), "OnEnable");
    }

    public void Disable(Component component)
    {
        if (!component.IsEnabledHookCalled)
        {
            return;
        }

        component.IsEnabledHookCalled = false;
        ComponentDisabled?.Invoke(component);

        Invoke(component, static c => c.OnDisable(), "OnDisable");
    }

    public void RunStarts()
    {
        // Count is read afresh on each turn, so components enabled by a Start hook are started in
        // this same pass. Stepping i back after a removal keeps the next entry from being skipped.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var component = pendingStart[i];
            if (component.IsDestroyed || component.HasStarted)
            {
                pendingStart.RemoveAt(i--);
                continue;
            }

            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            // Marked before the call, so a Start that throws is logged by Invoke and not tried
            // again.
            component.HasStarted = true;
            pendingStart.RemoveAt(i--);
            Invoke(component, static c => c.Start(), "Start");
        }
    }

    public void RunUpdates() => Run(updating, static c => c.Update(), "Update");

    public void RunLateUpdates() => Run(lateUpdating, static c => c.LateUpdate(), "LateUpdate");

    public void RequestDestroy(EngineObject target)
    {
        // Repeated requests are dropped: a component by its pending flag, an object by searching
        // the queue.
        switch (target)
        {
            case Component { IsDestroyPending: false } component:
                component.IsDestroyPending = true;
                pendingDestroy.Add(component);
                break;
            case SceneObject sceneObject when !pendingDestroy.Contains(sceneObject):
                pendingDestroy.Add(sceneObject);
                break;
        }
    }

    /// <summary>Carries out the destroys requested during the frame.</summary>
    public void FlushDestroys()
    {
        // Hooks run by a destroy may request more destroys; those land in the emptied queue and
        // are handled by another turn of this loop.
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var target in batch)
            {
                DestroyNow(target);
            }
        }

        if (listsNeedCompaction)
        {
            updating.RemoveAll(static c => c.IsDestroyed);
            lateUpdating.RemoveAll(static c => c.IsDestroyed);
            pendingStart.RemoveAll(static c => c.IsDestroyed);
            listsNeedCompaction = false;
        }
    }

    public void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case Component component when !component.IsDestroyed:
                TearDown(component);
                component.SceneObject.RemoveComponent(component);
                break;
            case SceneObject sceneObject when !sceneObject.IsDestroyed:
                // The nodes are collected before detaching. Components are torn down while the
                // tree is still whole, so OnDisable and OnDestroy can still reach parents and
                // children; only then are the nodes marked.
                var nodes = sceneObject.SelfAndDescendants().ToArray();
                foreach (var node in nodes)
                {
                    foreach (var component in node.Components.ToArray())
                    {
                        TearDown(component);
                    }
                }

                sceneObject.DetachForDestroy();
                foreach (var node in nodes)
                {
                    node.MarkDestroyed();
                }

                break;
        }
    }

    private void TearDown(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        // OnDisable comes before OnDestroy, and a component that never woke gets no OnDestroy. Its
        // routines are stopped after both hooks.
        if (component.IsEnabledHookCalled)
        {
            Disable(component);
        }

        if (component.IsAwake)
        {
            Invoke(component, static c => c.OnDestroy(), "OnDestroy");
        }

        component.SceneObject.Engine?.Routines.StopAll(component);
        component.MarkDestroyed();
        listsNeedCompaction = true;
    }

    private void Wake(Component component)
    {
        component.IsAwake = true;
        var type = component.GetType();
        // Only types that override a hook join its list. Joining before Awake is harmless to the
        // order, since Run checks HasStarted.
        if (Overrides(type, nameof(Component.Update)))
        {
            updating.Add(component);
        }

        if (Overrides(type, nameof(Component.LateUpdate)))
        {
            lateUpdating.Add(component);
        }

        Invoke(component, static c => c.Awake(), "Awake");
        // Checked again because Awake may have disabled or destroyed the component or deactivated
        // its object.
        if (component.Enabled && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
        {
            Enable(component);
        }
    }

    private void Run(List<Component> list, Action<Component> hook, string hookName)
    {
        // The count is fixed up front, so components woken by a hook wait for the next pass, while
        // the flags are read per component because an earlier hook may have changed them.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.HasStarted && component.IsEnabledHookCalled && !component.IsDestroyed)
            {
                Invoke(component, hook, hookName);
            }
        }
    }

    /// <summary>Calls a hook; an exception is logged with the component's name and goes no further.</summary>
    public void Invoke(Component component, Action<Component> hook, string hookName)
    {
        try
        {
            hook(component);
        }
        catch (Exception e)
        {
            log.Exception(e, $"Unhandled exception in {component.GetType().Name} on '{component.SceneObject.Name}' during {hookName}");
        }
    }

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));
}
