/*
 * Carries out skill results that act on enemies, on a team or on the level. Each method switches
 * on BelongPartInfo.ResultType and ignores the types it does not list, so a result from another
 * group passes through without effect. Value, Value2 and the part's selectors supply the amounts
 * and options, and their meaning depends on the type.
 */
using Result = VarenClient.SkillResultType;

namespace VarenClient;

public sealed partial class SkillResultEntity
{
    private void ActOnEnemies(BaseEntity target)
    {
        // Null for a target that is not an enemy, which skips the stage, energy and speed cases;
        // CallEnemyAt needs only a position and works for any target.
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
                // Hinder runs first, and when it returns null the assignment is skipped.
                Hinder(target.EntityTeam, FightConfig.PvpFogSoundId)?.FogTime = Value;
                break;
            case Result.PvpReverseOperate:
                Hinder(target.EntityTeam, FightConfig.PvpReverseOperateSoundId)?.ReverseOperateTime = Value;
                break;
            case Result.AirBattleUltraSkill:
                // Selector 0 allows the ultra skill and any other value forbids it.
                World.AirBattleSystem.SetCanUltra(part.ResultSelector == 0);
                break;
            case Result.AirBattlePoint:
                World.AirBattleSystem.AddPoint(Value);
                break;
        }
    }

    /// <summary>
    /// Only the prop and terrain cases use the target. The others act on the level as a whole, so
    /// calling this once per target repeats them per target.
    /// </summary>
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
                // Value is the time and Value2 the level to reach, hence the named arguments.
                World.LevelSystem.WaterLevelChange(target: Value2, time: Value);
                break;
            case Result.CamelRush:
                World.LevelSystem.CamelRush(Value);
                break;
        }
    }
}
