namespace FenwaDrift.Engine;

/// <summary>The outside services that the host offers, found by their interface.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly List<object> _services = [];

    /// <summary>Offers a service under every type it has. A later one takes precedence over an earlier one.</summary>
    public T Add<T>(T service)
        where T : class
    {
        _services.Add(service);
        return service;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        for (var i = _services.Count - 1; i >= 0; i--)
        {
            if (_services[i] is T service)
                return service;
        }
        return null;
    }

    public void Dispose()
    {
        for (var i = _services.Count - 1; i >= 0; i--)
            (_services[i] as IDisposable)?.Dispose();
        _services.Clear();
    }
}
