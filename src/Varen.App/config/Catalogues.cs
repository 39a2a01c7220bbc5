namespace VarenClient;

/// <summary>An authoring catalogue of <see cref="BackgroundInfo"/> assets.</summary>
public sealed record BackgroundOverview(List<EngineBackgroundInfo> EngineBackgroundInfos);

/// <summary>An authoring catalogue of <see cref="BulletInfo"/> assets.</summary>
public sealed record BulletOverview(List<EngineBulletInfo> EngineBulletInfos);

/// <summary>An authoring catalogue of <see cref="CameraInfo"/> assets.</summary>
public sealed record CameraOverview(List<EngineCameraInfo> EngineCameraInfos);

/// <summary>An authoring catalogue of <see cref="EnemyInfo"/> assets.</summary>
public sealed record EnemyOverview(List<EngineEnemyInfo> EngineEnemyInfos);

/// <summary>An authoring catalogue of <see cref="HeroInfo"/> assets.</summary>
public sealed record HeroOverview(List<EngineHeroInfo> EngineHeroInfos);

/// <summary>An authoring catalogue of <see cref="LevelInfo"/> assets.</summary>
public sealed record LevelOverview(List<EngineLevelInfo> EngineLevelInfos);

/// <summary>An authoring catalogue of <see cref="PropInfo"/> assets.</summary>
public sealed record PropOverview(List<EnginePropInfo> EnginePropInfos);

/// <summary>An authoring catalogue of <see cref="SkillInfo"/> assets.</summary>
public sealed record SkillOverview(List<EngineSkillInfo> EngineSkillInfos);

/// <summary>An authoring catalogue of <see cref="TerrInfo"/> assets.</summary>
public sealed record TerrOverview(List<EngineTerrInfo> EngineTerrInfos);
