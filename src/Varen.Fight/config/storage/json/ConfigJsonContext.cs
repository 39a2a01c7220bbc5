using System.Text.Json.Serialization;
using VarenClient.EditorSupport;

namespace VarenClient;

/// <summary>Everything that a designer's file can hold.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(BackgroundInfo))]
[JsonSerializable(typeof(BubbleInfo))]
[JsonSerializable(typeof(BulletInfo))]
[JsonSerializable(typeof(CameraInfo))]
[JsonSerializable(typeof(EnemyInfo))]
[JsonSerializable(typeof(FightShowInfo))]
[JsonSerializable(typeof(HeroInfo))]
[JsonSerializable(typeof(LevelInfo))]
[JsonSerializable(typeof(PropInfo))]
[JsonSerializable(typeof(SkillInfo))]
[JsonSerializable(typeof(StoryInfo))]
[JsonSerializable(typeof(TerrInfo))]
[JsonSerializable(typeof(TimelineInfo))]
[JsonSerializable(typeof(MusicOverview))]
[JsonSerializable(typeof(SoundOverview))]
[JsonSerializable(typeof(VoiceOverview))]
[JsonSerializable(typeof(FightOverview))]
[JsonSerializable(typeof(DrawingOverview))]
[JsonSerializable(typeof(OtherOverview))]
[JsonSerializable(typeof(LevelRecordData))]
[JsonSerializable(typeof(Dictionary<int, EnemyAttributeData>))]
[JsonSerializable(typeof(Dictionary<int, LevelDifficultyData>))]
[JsonSerializable(typeof(Dictionary<int, FightHeroData>))]
internal sealed partial class ConfigJsonContext : JsonSerializerContext;
