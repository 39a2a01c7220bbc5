namespace VarenClient;

/// <summary>What a team has beside its living heroes. The times are seconds left, and run only in versus fights.</summary>
public sealed class TeamData
{
    /// <summary>In order of death, which is the order of revival.</summary>
    public readonly List<HeroEntity> DeadHeroList = [];

    public AssistSkillerEntity AssistSkiller { get; set; } = null!;

    /// <summary>The team attacks towards the left.</summary>
    public bool ReverseAttack { get; set; }

    public LFloat ReverseOperateTime { get; set; }
    public LFloat FogTime { get; set; }
    public LFloat AiStrongTime { get; set; }

    internal void CountDown(LFloat deltaTime)
    {
        if (FogTime > 0)
            FogTime -= deltaTime;
        if (ReverseOperateTime > 0)
            ReverseOperateTime -= deltaTime;
        if (AiStrongTime > 0)
            AiStrongTime -= deltaTime;
    }
}
