namespace VarenClient;

/// <summary>
/// One fight. Write its constants into a container, call <see cref="DoAwake"/> and <see cref="DoStart"/>, then
/// <see cref="DoUpdate"/> for every drawn frame and <see cref="DoDestroy"/> at the end.
/// </summary>
public sealed class GameLogic : ILifeCycle
{
    public ServiceContainer ServiceContainer { get; private set; } = null!;
    public SimulatorService SimulatorService { get; private set; } = null!;
    public GameStateService GameStateService { get; private set; } = null!;
    public IConstStateService ConstStateService { get; private set; } = null!;
    public IInputService InputService { get; private set; } = null!;

    public void DoAwake(IServiceContainer services)
    {
        ServiceContainer = (ServiceContainer)services;
        SimulatorService = (SimulatorService)GetService<ISimulatorService>();
        GameStateService = (GameStateService)GetService<IGameStateService>();
        ConstStateService = GetService<IConstStateService>();
        InputService = GetService<IInputService>();
        SimulatorService.Clock.DoStart();
    }

    public void DoStart()
    {
        BaseService.StartInPasses(ServicesWithLifeCycle(), ServiceContainer);
        SimulatorService.OnGameCreate(ConstStateService.LocalPlayerId);
    }

    /// <param name="fDeltaTime">Seconds since the last drawn frame.</param>
    public void DoUpdate(float fDeltaTime) => SimulatorService.DoUpdate(fDeltaTime);

    public void DoDestroy()
    {
        foreach (var service in ServicesWithLifeCycle())
            service.DoDestroy();
    }

    public T GetService<T>()
        where T : IService => ServiceContainer.GetService<T>();

    private BaseService[] ServicesWithLifeCycle() => [.. ServiceContainer.GetAllServices().OfType<BaseService>()];
}
