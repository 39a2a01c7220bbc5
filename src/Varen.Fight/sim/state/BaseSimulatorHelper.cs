namespace VarenClient;

/// <summary>The walk over a whole fight that the hash and the dump share.</summary>
public abstract class BaseSimulatorHelper(IServiceContainer serviceContainer, WorldSystem world)
{
    public WorldSystem World { get; } = world;

    public IServiceContainer ServiceContainer { get; } = serviceContainer;

    public int Tick => World.Tick;

    protected IEnumerable<T> ServicesThenSystems<T>() =>
        ServiceContainer.GetAllServices().Concat(World.GetAllSystem()).OfType<T>();
}
