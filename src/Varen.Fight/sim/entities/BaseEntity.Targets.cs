/*
 * Answers whom an entity may fight and whom it may help. CheckEnemyInRange is a quick yes or no
 * that stops at the first valid target, while the two GetAll methods collect entities into a
 * rented list. Which lists they read depends on the asker's type, its team and the level's special
 * mode. Ignored entities are left out only by the quick check.
 */
namespace VarenClient;

public partial class BaseEntity
{
    private LevelSpecialMode LevelMode => World.LevelSystem.Info.LevelSpecialMode;

    public bool IsHeroTeamEntity() =>
        EntityType is EntityType.Hero or EntityType.AssistSkiller or EntityType.AirshipCannon or EntityType.BattlePlane;

    /// <summary>
    /// None also yields A, because only A is turned into B.
    /// </summary>
    public EntityTeam GetHostileTeam() => EntityTeam == EntityTeam.A ? EntityTeam.B : EntityTeam.A;

    /// <summary>Whether an entity of the hero side has anything to attack.</summary>
    public bool CheckEnemyInRange()
    {
        // Nothing counts as a target while the level's wait time is still running.
        if (!IsHeroTeamEntity() || World.LevelSystem.WaitTime > LFloat.zero)
            return false;
        return HasTargetAmong<EnemyEntity>() || (LevelMode == LevelSpecialMode.Pvp && HasTargetAmong<HeroEntity>());
    }

    /// <param name="allSkiller">Also those that only hold skills: assist skillers and cannons.</param>
    /// <param name="excludeSkillBall">Leaves out the enemies that are prizes rather than foes.</param>
    public PooledList<BaseEntity> GetAllHostileEntity(bool allSkiller, bool excludeSkillBall)
    {
        // Rented from the world and handed over: the caller must dispose it.
        var found = World.Rent<BaseEntity>();
        if (IsHeroTeamEntity())
        {
            // Enemies are taken whatever their team; only heroes are then sorted by side.
            AddEnemies(found, excludeSkillBall);
            AddHeroes(found, hostile: true);
        }
        else if (EntityType == EntityType.Enemy)
        {
            // In an air battle the planes take the heroes' place as targets.
            if (LevelMode == LevelSpecialMode.AirBattle)
                AddAll(found, World.GameStateService.GetEntities<BattlePlaneEntity>());
            else
                AddAll(found, World.GameStateService.GetEntities<HeroEntity>());
        }
        // Applies to every asker, so a type that is neither hero side nor enemy gets just the
        // skill holders, or an empty list.
        if (allSkiller)
            AddSkillHolders(found, hostile: true);
        return found;
    }

    /// <inheritdoc cref="GetAllHostileEntity"/>
    public PooledList<BaseEntity> GetAllFriendlyEntity(bool allSkiller, bool excludeSkillBall)
    {
        var found = World.Rent<BaseEntity>();
        if (IsHeroTeamEntity())
        {
            AddHeroes(found, hostile: false);
            if (allSkiller)
                AddSkillHolders(found, hostile: false);
        }
        else if (EntityType == EntityType.Enemy)
        {
            // For an enemy allSkiller changes nothing here: its friends are the other enemies.
            AddEnemies(found, excludeSkillBall);
        }
        return found;
    }

    private bool HasTargetAmong<T>()
        where T : BaseEntity
    {
        foreach (var entity in World.GameStateService.GetEntities<T>())
        {
            // Needs both a different team and an entity that is not ignored at this moment.
            if (entity.EntityTeam != EntityTeam && !entity.IsBeIgnored())
                return true;
        }
        return false;
    }

    private void AddEnemies(List<BaseEntity> found, bool excludeSkillBall)
    {
        foreach (var enemy in World.GameStateService.GetEntities<EnemyEntity>())
        {
            if (!excludeSkillBall || enemy.Info.EnemyType is not (EnemyType.SkillBall or EnemyType.PvpProp))
                found.Add(enemy);
        }
    }

    private void AddHeroes(List<BaseEntity> found, bool hostile)
    {
        // This list is rented too, and goes back once its heroes are copied.
        using var heroes = World.HeroSystem.GetHeroes(EntityTeam, hostile);
        AddAll(found, heroes);
    }

    private void AddSkillHolders(List<BaseEntity> found, bool hostile)
    {
        var team = hostile ? GetHostileTeam() : EntityTeam;
        // Without the check for None, a teamless entity would get side A's assist skiller as
        // hostile.
        if (EntityTeam != EntityTeam.None && World.HeroSystem.TeamDataDic.TryGetValue(team, out var teamData))
            found.Add(teamData.AssistSkiller);
        if (LevelMode != LevelSpecialMode.Pvp)
            return;
        foreach (var cannon in World.GameStateService.GetEntities<AirshipCannonEntity>())
        {
            // Keeps cannons of another team when hostile is true, and those of the same team when
            // it is false.
            if ((cannon.EntityTeam != EntityTeam) == hostile)
                found.Add(cannon);
        }
    }

    // AddRange would box the enumerator of a list of a derived class.
    private static void AddAll<T>(List<BaseEntity> found, List<T> entities)
        where T : BaseEntity
    {
        foreach (var entity in entities)
            found.Add(entity);
    }
}
