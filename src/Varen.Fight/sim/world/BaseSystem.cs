namespace VarenClient;

/// <summary>One area of the fight's rules, updated once a tick by the world.</summary>
public abstract class BaseSystem : BaseService
{
    public bool Enable { get; set; } = true;

    public WorldSystem World { get; internal set; } = null!;

    public FightConfig FightConfig { get; private set; } = null!;

    public override void InitReference(IServiceContainer serviceContainer)
    {
        base.InitReference(serviceContainer);
        FightConfig = GameConfigService.FightConfig;
    }

    /// <param name="deltaTime">The tick length in seconds.</param>
    public virtual void DoUpdate(LFloat deltaTime) { }
}
