using PolyType;

namespace VarenClient;

/// <summary>A record that designers write and others name by its id. Fights share records and never change them.</summary>
/// <remarks>Binary files can hold these kinds and no others. They store the tags, so never change or reuse one.</remarks>
[DerivedTypeShape(typeof(BackgroundInfo), Tag = 1)]
[DerivedTypeShape(typeof(BulletInfo), Tag = 2)]
[DerivedTypeShape(typeof(CameraInfo), Tag = 3)]
[DerivedTypeShape(typeof(EnemyInfo), Tag = 4)]
[DerivedTypeShape(typeof(FightShowInfo), Tag = 5)]
[DerivedTypeShape(typeof(HeroInfo), Tag = 6)]
[DerivedTypeShape(typeof(LevelInfo), Tag = 7)]
[DerivedTypeShape(typeof(PropInfo), Tag = 8)]
[DerivedTypeShape(typeof(SkillInfo), Tag = 9)]
[DerivedTypeShape(typeof(TerrInfo), Tag = 10)]
[DerivedTypeShape(typeof(StoryInfo), Tag = 11)]
[DerivedTypeShape(typeof(BubbleInfo), Tag = 12)]
[DerivedTypeShape(typeof(TimelineInfo), Tag = 13)]
[DerivedTypeShape(typeof(MusicInfo), Tag = 14)]
[DerivedTypeShape(typeof(SoundInfo), Tag = 15)]
[DerivedTypeShape(typeof(VoiceInfo), Tag = 16)]
[DerivedTypeShape(typeof(DrawingInfo), Tag = 17)]
[DerivedTypeShape(typeof(BubbleIconInfo), Tag = 18)]
public abstract class BaseInfo
{
    public abstract int GetId();
}
