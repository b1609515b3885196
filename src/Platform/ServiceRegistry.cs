namespace Quorin.Platform;

/// <summary>The platform services of a running engine (storage, network, input, audio ...), one instance per type.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    public void Register<T>(T service) where T : class => services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service is registered with the engine.");

    public T? TryGet<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;
}
