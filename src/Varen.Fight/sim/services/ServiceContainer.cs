/*
 * Stores a service under its service interfaces and finds it by exactly that type; the ordered
 * dictionary keeps the order that GetAllServices hands on.
 */
namespace VarenClient;

/// <inheritdoc cref="IServiceContainer"/>
public class ServiceContainer : IServiceContainer
{
    private readonly OrderedDictionary<Type, IService> m_AllServices = [];

    /// <summary>A service that replaces another takes its place in the order.</summary>
    public void RegisterService(IService service, bool overwriteExisting = true)
    {
        foreach (var key in service.GetType().GetInterfaces())
        {
            // For PureAudioService this accepts IAudioService and passes over IService itself and
            // ILifeCycle.
            var isServiceInterface = key != typeof(IService) && key.IsAssignableTo(typeof(IService));
            if (isServiceInterface && (overwriteExisting || !m_AllServices.ContainsKey(key)))
                m_AllServices[key] = service;
        }
    }

    public T GetService<T>()
        where T : IService => (T)m_AllServices[typeof(T)];

    /// <summary>
    /// A new array, so changing it leaves the registry as it is.
    /// </summary>
    public IService[] GetAllServices() => [.. m_AllServices.Values];
}
