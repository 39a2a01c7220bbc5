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

    private void ActOnAttribute(CAttribute? attribute, LVector2 effectPos)
    {
        var part = BelongPartInfo;
        switch (part.ResultType)
        {
            case Result.Heal or Result.HealPer:
                Heal(attribute, effectPos);
                break;
            case Result.LossHp:
                LoseHp(attribute, effectPos);
                break;
            case Result.AddBuffById:
                AddOtherBuff(attribute, skillId: part.ResultSelector, partId: part.ResultSelector2);
                break;
            case Result.CleanControl:
                attribute?.RemoveAllControl();
                break;
            case Result.CleanArmor:
                attribute?.CleanArmor();
                break;
            case Result.RemoveBuffStackBySkillId:
                attribute?.RemoveBuffStack(part.ResultSelector);
                break;
            case Result.RemoveDot:
                attribute?.RemoveDot((DotType)part.ResultSelector, BelongEntity, part.ResultSelector2);
                break;
            case Result.RemoveChangeAttr:
                attribute?.RemoveChangeAttr(part.ResultSelector);
                break;
            case Result.ChangeEnergy:
                ChangeEnergy(attribute);
                break;
            case Result.ChangeCounting:
                ChangeCounting(attribute);
                break;
            case Result.RecordValue:
                attribute?.RecordValue(part.ResultSelector, part.ResultSelector2 == 0 ? CustomVal : LFloat.zero);
                break;
        }
    }

    private void ActOnSkills(BaseEntity target)
    {
        var part = BelongPartInfo;
        switch (part.ResultType)
        {
            case Result.AddSkill:
                target.GetSkiller()?.AddSkill(part.ResultSelector, lv: 1, BelongEntity);
                break;
            case Result.TriggerUltra:
                (target as HeroEntity)?.TriggerUltraSkill();
                break;
            case Result.ClearSkillCd:
                ShortenCooldowns(target.GetSkiller());
                break;
            case Result.CutDownCdThisSkill:
                target.GetSkiller()?.CutDownCd(SkillId, Value.ToInt());
                break;
        }
    }

    private void ActOnBody(BaseEntity target)
    {
        switch (BelongPartInfo.ResultType)
        {
            case Result.Rush:
                target.TakeRush();
                break;
            case Result.Destroy:
                Destroy(target);
                break;
            case Result.BeIgnore:
                target.BeIgnoreFromSkill++;
                break;
            case Result.Spring:
                target.GetSpring(Value);
                break;
            case Result.SetSortingOrder:
                target.SetSortingOrder(Value.ToInt());
                break;
        }
    }

    private void ActOnEnemies(BaseEntity target)
    {
        var enemy = target as EnemyEntity;
        switch (BelongPartInfo.ResultType)
        {
            case Result.CallEnemyAt:
                CallEnemy(target.Transform.Pos);
                break;
            case Result.SwitchStage:
                enemy?.SwitchStageBySkill();
                break;
            case Result.SubEnemySwitchStage:
                SwitchSubEnemyStages();
                break;
            case Result.AddEnemyEnergy:
                enemy?.AddEnergy(Value);
                break;
            case Result.AddEnemySpeed:
                enemy?.Mover.AddSpeed(new LVector2(Value, Value2));
                break;
        }
    }

    private void ActOnTeam(BaseEntity target)
    {
        var part = BelongPartInfo;
        switch (part.ResultType)
        {
            case Result.AssistSkillChargePoint:
                World.HeroSystem.AddAssistSkillPoint(target.EntityTeam, Value);
                break;
            case Result.AttackDirection:
                SetAttackDirection(reverse: part.ResultSelector == 1);
                break;
            case Result.PvpFog:
                Hinder(target.EntityTeam, FightConfig.PvpFogSoundId)?.FogTime = Value;
                break;
            case Result.PvpReverseOperate:
                Hinder(target.EntityTeam, FightConfig.PvpReverseOperateSoundId)?.ReverseOperateTime = Value;
                break;
            case Result.AirBattleUltraSkill:
                World.AirBattleSystem.SetCanUltra(part.ResultSelector == 0);
                break;
            case Result.AirBattlePoint:
                World.AirBattleSystem.AddPoint(Value);
                break;
        }
    }

    private void ActOnLevel(BaseEntity target)
    {
        var part = BelongPartInfo;
        switch (part.ResultType)
        {
            case Result.ReleasePropAt:
                World.PropSystem.CreateProp(
                    part.ResultSelector,
                    new LFloat(part.ResultSelector2),
                    target.Transform.Pos
                );
                break;
            case Result.CreateTerrAt:
                CreateTerrain(target);
                break;
            case Result.TerrRepeatEnd:
                World.LevelSystem.RepeatEndBySkill();
                break;
            case Result.MapRollSpeed:
                World.LevelSystem.ChangeMapRoll(part.ResultSelector, Value);
                break;
            case Result.WaterLevelChange:
                World.LevelSystem.WaterLevelChange(target: Value2, time: Value);
                break;
            case Result.CamelRush:
                World.LevelSystem.CamelRush(Value);
                break;
        }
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
