namespace Volleyball.Engine.Hosting;

/// <summary>The outside services and settings of a run, by type. Each is made at its first use.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, Lazy<object>> services = [];

    /// <summary>Registers a service, replacing an earlier one of the same type.</summary>
    public ServiceRegistry Add<T>(Func<T> create) where T : class
    {
        services[typeof(T)] = new Lazy<object>(create);
        return this;
    }

    public ServiceRegistry Add<T>(T service) where T : class => Add(() => service);

    public T Get<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service.Value
        : throw new InvalidOperationException($"No service is registered as {typeof(T).Name}.");

    public void Dispose()
    {
        var made = services.Values.Where(service => service.IsValueCreated).Select(service => service.Value);
        foreach (var service in made.Distinct().OfType<IDisposable>().Reverse().ToList())
            service.Dispose();
        services.Clear();
    }
}
