using Quorin.Platform.Scenes;

/// <summary>Tells state behaviours, which have no destroy hook of their own, that their animator's object went.</summary>
public sealed class OwnerDestroyHook : Component
{
    public event Action? Destroyed;

    public static OwnerDestroyHook On(SceneObject owner) => owner.GetComponent<OwnerDestroyHook>() ?? owner.AddComponent<OwnerDestroyHook>();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
