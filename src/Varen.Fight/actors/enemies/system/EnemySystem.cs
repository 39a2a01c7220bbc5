namespace VarenClient;

/// <summary>Creates and updates the enemies, spreads the news of their deaths and answers questions about them.</summary>
public sealed partial class EnemySystem : BaseSystem
{
    /// <summary>The berserk screen effect shows once in a fight.</summary>
    public bool BerserkEffectPlayed { get; set; }

    /// <summary>The last boss created, dead or alive.</summary>
    public EnemyEntity? BossEnemy { get; set; }

    private List<EnemyEntity> Enemies => GameStateService.GetEntities<EnemyEntity>();

    /// <summary>Whether an enemy type is among those that a rule or a skill selects by number.</summary>
    public static bool CheckEnemyTypeMatch(int typeId, EnemyType enemyType) =>
        typeId switch
        {
            1 => enemyType is EnemyType.Normal,
            2 => enemyType is EnemyType.Elite,
            3 => enemyType is EnemyType.Boss,
            4 => enemyType is EnemyType.Block,
            5 => enemyType is EnemyType.SkillBall,
            6 => true,
            7 => enemyType is EnemyType.Normal or EnemyType.Elite,
            8 => enemyType is EnemyType.Bait,
            9 => enemyType is EnemyType.Normal or EnemyType.Elite or EnemyType.Boss,
            _ => false,
        };

    public override void DoStart()
    {
        if (World.HeroSystem.IsPvp)
            DrawPrizeRule();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        if (World.HeroSystem.IsPvp)
            UpdatePrizeDrops(deltaTime);

        World.UpdateEntities<EnemyEntity>(deltaTime);
    }

    /// <summary>Kills all but blocks and those that survive a clearing.</summary>
    public void ClearEnemy()
    {
        using var enemies = World.Snapshot(Enemies);
        foreach (var enemy in enemies)
        {
            if (enemy.Info.EnemyType != EnemyType.Block && !enemy.Info.IgnoreClear)
                enemy.DoDie();
        }
        DebugService.LogDebug("清屏敌人");
    }

    public void EnemyDie(EnemyEntity dieEnemy, bool isEscape)
    {
        foreach (var enemy in Enemies)
            enemy.SwitchStageByEnemyDie(dieEnemy.Info.EnemyId);
        if (isEscape || dieEnemy.Info.EnemyType == EnemyType.Block)
            return;

        dieEnemy.TriggerHostiles(SkillTriggerType.HostileDie);
    }

    public void GetSpecialBall(int selector)
    {
        using var enemies = World.Snapshot(Enemies);
        foreach (var enemy in enemies)
            enemy.Skiller.TriggerSkill(SkillTriggerType.SpecialBall, [], selector);
    }

    /// <param name="isLive">Without it, every enemy on the field counts, corpses too.</param>
    /// <param name="containIgnoreRepeat">Also the living that do not hold up a repeat section.</param>
    public int GetEnemyCount(bool isLive, bool containIgnoreRepeat)
    {
        var count = 0;
        foreach (var enemy in Enemies)
        {
            if (!isLive || (!enemy.IsDead && (containIgnoreRepeat || !enemy.IgnoreRepeatEndCount)))
                count++;
        }
        return count;
    }

    /// <summary>The first living boss, else the first dead one still on the field.</summary>
    public EnemyEntity? GetBoss() =>
        Enemies.Find(static enemy => enemy is { Info.EnemyType: EnemyType.Boss, IsDead: false })
        ?? Enemies.Find(static enemy => enemy.Info.EnemyType == EnemyType.Boss);
}
