using Quorin.Platform.Animation;
using Quorin.Platform.Audio;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

namespace Quorin.Platform.Bundles;

/// <summary>
/// The class names a bundle may use for components, state behaviours and data records. A bundle that names any
/// other class does not load: bundles describe data, never which code runs.
/// </summary>
public sealed class BundleTypes
{
    private readonly Dictionary<string, Type> components = [];
    private readonly Dictionary<string, Type> behaviours = [];
    private readonly Dictionary<string, Type> records = [];

    /// <summary>A registry that knows the platform's own components.</summary>
    public static BundleTypes WithPlatformComponents()
    {
        var types = new BundleTypes();
        types.RegisterComponent<ShapeRenderer>();
        types.RegisterComponent<ModelRenderer>();
        types.RegisterComponent<Light>();
        types.RegisterComponent<ParticleEmitter>();
        types.RegisterComponent<Animator>();
        types.RegisterComponent<AudioSource>();
        types.RegisterComponent<BoxCollider>();
        types.RegisterComponent<SphereCollider>();
        types.RegisterComponent<PlaneCollider>();
        types.RegisterComponent<MeshBoundsCollider>();
        types.RegisterComponent<Rigidbody>();
        types.RegisterComponent<FaceBlendShapeDriver>();
        return types;
    }

    public void RegisterComponent<T>(string? name = null) where T : Component, new() => components[name ?? typeof(T).Name] = typeof(T);

    public void RegisterBehaviour<T>(string? name = null) where T : AnimatorStateBehaviour, new() => behaviours[name ?? typeof(T).Name] = typeof(T);

    public void RegisterRecord<T>(string? name = null) where T : class, new() => records[name ?? typeof(T).Name] = typeof(T);

    public Type? Component(string name) => components.GetValueOrDefault(name);

    public Type? Behaviour(string name) => behaviours.GetValueOrDefault(name);

    public Type? Record(string name) => records.GetValueOrDefault(name);
}
