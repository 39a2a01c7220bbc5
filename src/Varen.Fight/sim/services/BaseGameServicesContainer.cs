namespace VarenClient;

/// <summary>The fight's own seven services. A host adds its network, config, view, resource and audio, in that order.</summary>
public abstract class BaseGameServicesContainer : ServiceContainer
{
    protected BaseGameServicesContainer()
    {
        RegisterService(new RandomService());
        RegisterService(new ConstStateService());
        RegisterService(new SimulatorService());
        RegisterService(new IdService());
        RegisterService(new GameStateService());
        RegisterService(new GameInputService());
        RegisterService(new LoadingService());
    }
}
