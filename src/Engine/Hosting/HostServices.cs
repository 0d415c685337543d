using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The app's services that live and end with its host, one of each type: a new host starts with none, so nothing
/// of an earlier run is left over, and hosts running side by side never see each other's.
/// </summary>
public sealed class HostServices
{
    private readonly ConcurrentDictionary<Type, object> _services = new();

    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Puts in the service of its type, replacing an earlier one.</summary>
    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;
}
