using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The service container: each service type maps to an implementation type, and each implementation has
/// one instance, made through its parameterless constructor on the first request. Two services mapped to
/// one implementation share its instance. Registration happens on the main thread at start-up, before any
/// request; requests may come from any thread.
/// </summary>
public sealed class Container
{
    static readonly HostLocal<Container> shared = new(static () => new Container());

    readonly object gate = new();
    readonly Dictionary<System.Type, object?> singletons = new();
    readonly Dictionary<System.Type, System.Type> singletonInterfaces = new();
    // Implementations whose constructor is running on the thread that holds the lock.
    readonly HashSet<System.Type> underConstruction = new();

    internal Container()
    {
    }

    /// <summary>The one container, made on first access (on the main thread at start-up).</summary>
    public static Container instance => shared.Value;

    /// <summary>Serves <typeparamref name="TService"/> with the one instance of <typeparamref name="TImpl"/>.</summary>
    public void RegisterSingleton<TService, TImpl>() where TImpl : class, TService
    {
        var service = typeof(TService);
        lock (gate)
        {
            if (singletonInterfaces.ContainsKey(service))
                throw new ArgumentException("Already registered: " + service.FullName);
            singletons.TryAdd(typeof(TImpl), null);
            singletonInterfaces.Add(service, typeof(TImpl));
        }
    }

    /// <summary>
    /// The instance serving <typeparamref name="T"/>, made on the first request. A constructor that throws
    /// leaves nothing stored, so the next request tries again.
    /// </summary>
    public T GetInstance<T>()
    {
        var service = typeof(T);
        lock (gate)
        {
            if (!singletonInterfaces.TryGetValue(service, out var implementation))
                throw new KeyNotFoundException("Not registered: " + service.FullName);
            if (singletons.TryGetValue(implementation, out var existing) && existing is not null)
                return (T)existing;
            // The lock lets its own thread back in, so a constructor asking for its own service lands here.
            if (!underConstruction.Add(implementation))
                throw new InvalidOperationException("Cyclic request for " + service.FullName + ": " + implementation.FullName + " is still being constructed.");
            try
            {
                var created = TypeActivator.Create(implementation);
                singletons[implementation] = created;
                return (T)created;
            }
            finally
            {
                underConstruction.Remove(implementation);
            }
        }
    }

}
