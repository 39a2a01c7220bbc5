using Result = VarenClient.SkillResultType;

namespace VarenClient;

// A target that lacks what a result needs is left alone, and that still counts as a success.
public sealed partial class SkillResultEntity
{
    private LFloat Value => BelongPartInfo.GetResultValue(SkillLv);

    private LFloat Value2 => BelongPartInfo.GetResultValue2(SkillLv);

    private Outcome Apply(BaseEntity target, LVector2 effectPos) =>
        BelongPartInfo.ResultType switch
        {
            Result.Damage or Result.DamagePer => new(Damage(target, effectPos)),
            Result.AddBuff => AddBuff(holder: target.GetAttribute(), target.GetAttribute()),
            Result.AddBuffSelf => AddBuff(holder: BelongEntity.GetAttribute(), target.GetAttribute()),
            Result.Freeze => new(target.TakeFreeze(BelongPartInfo.ResultDuration)),
            Result.ReviveHero => new(World.HeroSystem.ReviveHero(BelongEntity.EntityTeam, target.Transform.Pos, Value)),
            Result.CamelSpeedLevel => new(World.LevelSystem.CamelSpeedLevelChange(Value.ToInt())),

            // These shape the part's bullets, or only carry its triggers and effects.
            Result.UseBulletPosition or Result.Shield or Result.WeakPoint or Result.NoResult => new(Success: true),
            _ => ApplyUnfailing(target, effectPos),
        };

    // Each step knows its own kinds and passes over the others.
    private Outcome ApplyUnfailing(BaseEntity target, LVector2 effectPos)
    {
        ActOnAttribute(target.GetAttribute(), effectPos);
        ActOnSkills(target);
        ActOnBody(target);
        ActOnEnemies(target);
        ActOnTeam(target);
        ActOnLevel(target);
        return new Outcome(Success: true);
    }

    // A freeze is not taken back: it runs out by its own clock.
    private void TakeBack(BaseEntity? target)
    {
        if (BelongPartInfo.ResultType == Result.AddEnemySpeed)
            (target as EnemyEntity)?.Mover.AddSpeed(new LVector2(-Value, -Value2));
        else if (BelongPartInfo.ResultType == Result.BeIgnore && target is not null)
            target.BeIgnoreFromSkill--;
    }

    /// <summary>What became of one target, which decides whether the part's effect is shown on it.</summary>
    private readonly record struct Outcome(bool Success, BaseBuff? Buff = null, bool Stacked = false);
}
