namespace Corvayne.Engine;

/// <summary>The outside services of a host, each under the interface by which the game asks for it.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Adds a service, or replaces the one of that kind.</summary>
    public ServiceSet With<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");
}
