/*
 * Carries out the results that act on bodies, enemies, teams and the level instead of on
 * attributes. The methods mostly translate the part's numbered selectors into arguments for the
 * world's systems, so the meaning of a selector holds only within its method.
 */
namespace VarenClient;

public sealed partial class SkillResultEntity
{
    private void Destroy(BaseEntity target)
    {
        target.DoDie();
        // With selector 1 the target dies but is not destroyed here, which leaves it in place
        // after DoDie.
        var playsOutItsDeath = BelongPartInfo.ResultSelector == 1;
        if (!playsOutItsDeath)
            target.DoDestroy();
    }

    /// <summary>
    /// The new enemy follows the caster only if selector 4 is 1 and the caster is itself an enemy;
    /// otherwise it follows nobody.
    /// </summary>
    private void CallEnemy(LVector2 pos) =>
        World.EnemySystem.CreateEnemy(
            enemyId: BelongPartInfo.ResultSelector,
            startPos: pos,
            aiTypeId: BelongPartInfo.ResultSelector2,
            customAttributeId: BelongPartInfo.ResultSelector3,
            followEnemy: BelongPartInfo.ResultSelector4 == 1 ? BelongEntity as EnemyEntity : null
        );

    private void SwitchSubEnemyStages()
    {
        if (BelongEntity is not EnemyEntity parent)
            return;
        foreach (var subEnemy in parent.SubEnemyList)
            subEnemy.SwitchStageByParent();
    }

    private void SetAttackDirection(bool reverse)
    {
        World.HeroSystem.SetReverseAttack(EntityTeam.A, reverse);
        World.AutoFightSystem.SetAttackDirection(reverse);
    }

    /// <summary>Finds the side that a versus effect falls on, and lets it hear so if it is the local one.</summary>
    private TeamData? Hinder(EntityTeam team, int soundId)
    {
        // A team without data yields null and no sound, so callers must check the result before
        // changing the side.
        if (!World.HeroSystem.TeamDataDic.TryGetValue(team, out var side))
            return null;
        if (World.SimulatorService.LocalTeam == team)
            World.AudioService.PlaySound(soundId);
        return side;
    }

    private void CreateTerrain(BaseEntity target)
    {
        var (part, pos) = (BelongPartInfo, target.Transform.Pos);
        // Height counts only when selector 4 is 1; otherwise the terrain starts at y zero. A
        // horizontal mode other than 0 or 1 falls back to FollowLand.
        World.LevelSystem.CreateDynamicTerr(
            terrInfoId: part.ResultSelector,
            posX: pos.x,
            posY: part.ResultSelector4 == 1 ? pos.y : LFloat.zero,
            belongEntity: part.ResultSelector6 == 1 ? target : BelongEntity,
            xMode: part.ResultSelector3 is 0 or 1 ? (TerrMoveXMode)part.ResultSelector3 : TerrMoveXMode.FollowLand,
            yMode: part.ResultSelector2 != 0 ? TerrMoveYMode.FollowBelong : TerrMoveYMode.Stand,
            liveDuration: Value.ToInt(),
            dieFollowBelong: part.ResultSelector5 == 1
        );
    }
}
