namespace VarenClient;

/// <summary>The registry of one fight's services.</summary>
public interface IServiceContainer
{
    /// <exception cref="KeyNotFoundException">No service is registered under <typeparamref name="T"/>.</exception>
    T GetService<T>()
        where T : IService;

    /// <summary>In registration order, which is the order of the start passes, the hash and the dump.</summary>
    IService[] GetAllServices();
}
