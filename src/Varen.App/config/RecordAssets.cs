namespace VarenClient;

/// <summary>The asset of one <see cref="VarenClient.BackgroundInfo"/>.</summary>
public sealed class EngineBackgroundInfo(BackgroundInfo info) : EngineBaseInfo<BackgroundInfo>(info)
{
    public BackgroundInfo BackgroundInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.BubbleInfo"/>.</summary>
public sealed class EngineBubbleInfo(BubbleInfo info) : EngineBaseInfo<BubbleInfo>(info)
{
    public BubbleInfo BubbleInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.BulletInfo"/>.</summary>
public sealed class EngineBulletInfo(BulletInfo info) : EngineBaseInfo<BulletInfo>(info)
{
    public BulletInfo BulletInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.CameraInfo"/>.</summary>
public sealed class EngineCameraInfo(CameraInfo info) : EngineBaseInfo<CameraInfo>(info)
{
    public CameraInfo CameraInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.EnemyInfo"/>.</summary>
public sealed class EngineEnemyInfo(EnemyInfo info) : EngineBaseInfo<EnemyInfo>(info)
{
    public EnemyInfo EnemyInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.FightShowInfo"/>.</summary>
public sealed class EngineFightShowInfo(FightShowInfo info) : EngineBaseInfo<FightShowInfo>(info)
{
    public FightShowInfo FightShowInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.HeroInfo"/>.</summary>
public sealed class EngineHeroInfo(HeroInfo info) : EngineBaseInfo<HeroInfo>(info)
{
    public HeroInfo HeroInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.LevelInfo"/>.</summary>
public sealed class EngineLevelInfo(LevelInfo info) : EngineBaseInfo<LevelInfo>(info)
{
    public LevelInfo LevelInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.PropInfo"/>.</summary>
public sealed class EnginePropInfo(PropInfo info) : EngineBaseInfo<PropInfo>(info)
{
    public PropInfo PropInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.SkillInfo"/>.</summary>
public sealed class EngineSkillInfo(SkillInfo info) : EngineBaseInfo<SkillInfo>(info)
{
    public SkillInfo SkillInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.StoryInfo"/>.</summary>
public sealed class EngineStoryInfo(StoryInfo info) : EngineBaseInfo<StoryInfo>(info)
{
    public StoryInfo StoryInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.TerrInfo"/>.</summary>
public sealed class EngineTerrInfo(TerrInfo info) : EngineBaseInfo<TerrInfo>(info)
{
    public TerrInfo TerrInfo => GetInfo();
}

/// <summary>The asset of one <see cref="VarenClient.TimelineInfo"/>.</summary>
public sealed class EngineTimelineInfo(TimelineInfo info) : EngineBaseInfo<TimelineInfo>(info)
{
    public TimelineInfo TimelineInfo => GetInfo();
}
