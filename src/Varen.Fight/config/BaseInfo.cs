namespace VarenClient;

/// <summary>A record that designers write and others name by its id. Fights share records and never change them.</summary>
/// <remarks>Binary files can hold these kinds and no others. They store the tags, so never change or reuse one.</remarks>
[PackedKind(typeof(BackgroundInfo), 1)]
[PackedKind(typeof(BulletInfo), 2)]
[PackedKind(typeof(CameraInfo), 3)]
[PackedKind(typeof(EnemyInfo), 4)]
[PackedKind(typeof(FightShowInfo), 5)]
[PackedKind(typeof(HeroInfo), 6)]
[PackedKind(typeof(LevelInfo), 7)]
[PackedKind(typeof(PropInfo), 8)]
[PackedKind(typeof(SkillInfo), 9)]
[PackedKind(typeof(TerrInfo), 10)]
[PackedKind(typeof(StoryInfo), 11)]
[PackedKind(typeof(BubbleInfo), 12)]
[PackedKind(typeof(TimelineInfo), 13)]
[PackedKind(typeof(MusicInfo), 14)]
[PackedKind(typeof(SoundInfo), 15)]
[PackedKind(typeof(VoiceInfo), 16)]
[PackedKind(typeof(DrawingInfo), 17)]
[PackedKind(typeof(BubbleIconInfo), 18)]
public abstract class BaseInfo
{
    public abstract int GetId();
}
