/*
 * Gives services and systems their references to the fight's other services, and a life cycle
 * whose stages do nothing unless overridden. StartInPasses drives it over a whole list at a time:
 * InitReference fills the properties from the container, then DoAwake runs, then DoStart. The
 * properties are null before InitReference, so a constructor cannot use them, and the container
 * must be complete before the first pass.
 */
using System.Text;

namespace VarenClient;

/// <summary>The base of services and systems: their life cycle and their way to every other service.</summary>
public abstract class BaseService : IService, ILifeCycle, IHashCode, IDumpStr
{
    public IServiceContainer ServiceContainer { get; private set; } = null!;
    public IRandomService RandomService { get; private set; } = null!;
    public IConstStateService ConstStateService { get; private set; } = null!;
    public IInputService InputService { get; private set; } = null!;
    public IAudioService AudioService { get; private set; } = null!;
    public IIdService IdService { get; private set; } = null!;
    public INetworkService NetworkService { get; private set; } = null!;
    public ISimulatorService SimulatorService { get; private set; } = null!;

    /// <summary>Held as the class: through the interface, each call of a generic method costs a hash look-up.</summary>
    public GameStateService GameStateService { get; private set; } = null!;
    public IGameConfigService GameConfigService { get; private set; } = null!;
    public ILoadingService LoadingService { get; private set; } = null!;
    public IViewService ViewService { get; private set; } = null!;
    public IResService ResService { get; private set; } = null!;

    /// <summary>
    /// An interface without a registered service makes GetService throw here, before DoAwake has
    /// run for any service of the list. An override that skips the base call leaves these
    /// properties null.
    /// </summary>
    public virtual void InitReference(IServiceContainer serviceContainer)
    {
        ServiceContainer = serviceContainer;
        RandomService = serviceContainer.GetService<IRandomService>();
        ConstStateService = serviceContainer.GetService<IConstStateService>();
        InputService = serviceContainer.GetService<IInputService>();
        AudioService = serviceContainer.GetService<IAudioService>();
        IdService = serviceContainer.GetService<IIdService>();
        NetworkService = serviceContainer.GetService<INetworkService>();
        SimulatorService = serviceContainer.GetService<ISimulatorService>();
        // The cast demands that the service registered as IGameStateService is a GameStateService;
        // another implementation would end in an InvalidCastException.
        GameStateService = (GameStateService)serviceContainer.GetService<IGameStateService>();
        GameConfigService = serviceContainer.GetService<IGameConfigService>();
        LoadingService = serviceContainer.GetService<ILoadingService>();
        ViewService = serviceContainer.GetService<IViewService>();
        ResService = serviceContainer.GetService<IResService>();
    }

    public virtual void DoAwake(IServiceContainer services) { }

    public virtual void DoStart() { }

    public virtual void DoDestroy() { }

    /// <summary>
    /// A service without an override contributes 0 and leaves idx where it was.
    /// </summary>
    public virtual int GetHash(ref int idx) => 0;

    public virtual void DumpStr(StringBuilder sb, string prefix) { }

    /// <summary>Each pass ends before the next begins, so from the second on anyone may call anyone.</summary>
    internal static void StartInPasses(IReadOnlyList<BaseService> services, IServiceContainer container)
    {
        foreach (var service in services)
            service.InitReference(container);
        foreach (var service in services)
            service.DoAwake(container);
        // With the list in registration order, RandomService and ConstStateService come first, so
        // the seed that ConstStateService.DoStart sets is in place before the third service
        // starts.
        foreach (var service in services)
            service.DoStart();
    }
}
