namespace VarenClient;

// The order of registration is the order of the services' start and of the state hash.

/// <summary>The services of a fight that is played, alone or in lockstep.</summary>
public sealed class EngineGameServicesContainer : BaseGameServicesContainer
{
    public EngineGameServicesContainer()
    {
        RegisterService(new EngineNetworkService());
        RegisterService(new EngineGameConfigService());
        RegisterService(new EngineViewService());
        RegisterService(new EngineResService());
        RegisterService(new EngineAudioService());
    }
}

/// <summary>The services of a fight that is watched from its replay.</summary>
public sealed class EngineReplayServicesContainer : BaseGameServicesContainer
{
    public EngineReplayServicesContainer()
    {
        RegisterService(new EngineNetworkService());
        RegisterService(new EngineReplayConfigService());
        RegisterService(new EngineViewService());
        RegisterService(new EngineResService());
        RegisterService(new EngineAudioService());
    }
}

/// <summary>The services of a fight that the app runs without views, sound or network.</summary>
public sealed class EngineSkipServicesContainer : BaseGameServicesContainer
{
    public EngineSkipServicesContainer()
    {
        RegisterService(new PureNetworkService());
        RegisterService(new EngineGameConfigService());
        RegisterService(new PureViewService());
        RegisterService(new AnimResService());
        RegisterService(new PureAudioService());
    }
}
