/*
 * Maps the names of sights to questions about the current state of a fight's world. A test splits
 * its list of names and calls IsSeen for each before every tick, dropping those that answer yes.
 * Nothing is remembered here, so a sight that comes and goes is met only if the caller looks while
 * it lasts.
 */
namespace VarenClient.Tests;

/// <summary>What the sample's levels have to show, by name.</summary>
internal static class Sights
{
    /// <summary>
    /// Every question must be answerable at any tick, also before a boss or a bullet exists. The
    /// patterns on BossEnemy are false when it is null, and berserk falls back to false for the
    /// same reason. Some names differ only by number: last stage wants CurStageIndex 2 and
    /// flagship's fury wants 1, so each makes sense only for the level that lists it. A moving
    /// floor counts only while a hero runs on terr_cove_rafts above the mover's lowest floor, not
    /// while jumping over it.
    /// </summary>
    private static readonly Dictionary<string, Func<WorldSystem, bool>> ByName = new()
    {
        ["top floor"] = world => Any<HeroEntity>(world, hero => hero.Mover.CurrentFloor == 800),
        ["coins"] = world => world.DataSystem.GetCoinCount() > 0,
        ["loot"] = world => world.DataSystem.LootList.Count > 0,
        ["rush"] = world => world.HeroSystem.IsRush(),
        ["ultra"] = world => HasBulletOf(world, SkillType.Ultra),
        ["assist skill"] = world =>
            Any<SkillResultEntity>(world, result => result.BelongSkillInfo.SkillType == SkillType.Assist),
        ["hurt hero"] = world => Any<HeroEntity>(world, hero => hero.Attribute.CurHp < hero.Attribute.MaxHp),
        ["burning enemy"] = world => Any<EnemyEntity>(world, enemy => enemy.Attribute.GetDotCount(DotType.Burn) > 0),
        ["assist hero"] = world => world.HeroSystem.GetHeroCount(EntityTeam.A) == 6,
        ["moving floor"] = world =>
            Any<HeroEntity>(
                world,
                hero =>
                    hero is { HeroState: HeroStateType.Running, Mover.CurFloorTerr.PrefabName: "terr_cove_rafts" }
                    && hero.Mover.CurrentFloor > hero.Mover.MinFloor
            ),
        ["rope"] = world => world.HeroSystem.SlidingRopeStatus == SlidingRopeStatus.Sliding,
        ["swimming"] = world => Any<HeroEntity>(world, hero => hero.WaterSwimStatus == WaterSwimStatus.Up),
        ["ride"] = world => world.HeroSystem.TeamMode == TeamMode.RideVehicle,
        ["flight"] = world => world.HeroSystem.TeamMode == TeamMode.AerialVehicle,
        ["fight show"] = world => world.HeroSystem.FightShowRemainTime > 0,
        ["sub-enemy"] = world => Any<EnemyEntity>(world, enemy => enemy.IsSubEnemy && !enemy.IsBeIgnored()),
        ["weak point"] = world => Any<BulletEntity>(world, bullet => bullet.BulletType == BulletType.WeakPoint),
        ["last stage"] = world => world.EnemySystem.BossEnemy is { CurStageIndex: 2 },
        ["berserk"] = world => world.EnemySystem.BossEnemy?.IsInBerserk() ?? false,
        ["gliding"] = world => Any<HeroEntity>(world, hero => hero.Mover.Gravity == world.FightConfig.GlideGravity),
        ["fog"] = world => world.HeroSystem.TeamDataDic.Values.Any(team => team.FogTime > 0),
        ["reversed controls"] = world => world.HeroSystem.GetReverseOperate(EntityTeam.A),
        ["cannonball"] = world => Any<BulletEntity>(world, bullet => bullet.BelongEntity is AirshipCannonEntity),
        ["swaying ship"] = world => Any<AirshipEntity>(world, ship => ship.Transform.Pos.y > 0),
        ["rival on the move"] = world =>
            Any<HeroEntity>(world, hero => hero is { EntityTeam: EntityTeam.B, HeroState: HeroStateType.Jumping }),
        ["pulled-back marbles"] = world => Any<MarbleBallEntity>(world, ball => ball.IsPulledBack),
        ["recoil"] = world => Any<MarbleBallEntity>(world, ball => ball.IsRecoiling),
        ["camel combo"] = world => world.LevelSystem.CamelCombo >= 3,
        ["camel rush"] = world => world.LevelSystem.CamelRushTime > 0,
        ["rockets"] = world => HasBulletOn(world, SkillTriggerType.AirBattleNormalSkill),
        ["thunder beam"] = world => HasBulletOn(world, SkillTriggerType.AirBattleUltraSkill),
        ["full charges"] = world => Any<BattlePlaneEntity>(world, plane => plane.Point == plane.MaxPoint),
        ["flagship's fury"] = world => world.EnemySystem.BossEnemy is { CurStageIndex: 1 },
    };

    /// <summary>
    /// The name must match a key exactly, including spaces and the apostrophe. A misspelt one
    /// throws KeyNotFoundException at the first look, rather than staying unseen to the end.
    /// </summary>
    public static bool IsSeen(string sight, WorldSystem world) => ByName[sight](world);

    /// <summary>
    /// Looks at the skill part that a bullet belongs to. A bullet without one compares null with
    /// the trigger, which is false, so it is passed over.
    /// </summary>
    private static bool HasBulletOn(WorldSystem world, SkillTriggerType trigger) =>
        Any<BulletEntity>(world, bullet => bullet.BelongPartInfo?.TriggerType == trigger);

    /// <summary>
    /// Looks at the whole skill rather than the part, with the same treatment of bullets that have
    /// none.
    /// </summary>
    private static bool HasBulletOf(WorldSystem world, SkillType type) =>
        Any<BulletEntity>(world, bullet => bullet.BelongSkillInfo?.SkillType == type);

    /// <summary>
    /// Exists stops at the first match and is false for an empty list, so a kind of entity that is
    /// absent simply counts as not seen.
    /// </summary>
    private static bool Any<T>(WorldSystem world, Predicate<T> matches)
        where T : BaseEntity => world.GameStateService.GetEntities<T>().Exists(matches);
}
