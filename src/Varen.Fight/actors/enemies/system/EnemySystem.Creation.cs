/*
 * Creates enemies, either on their own or as parts of a parent enemy. Both ways build the entity
 * with NewEnemy, fill in what is special to the case and only then call DoStart. DoStart can leave
 * the entity destroyed, so IsDestroyed is checked before the enemy is adopted as the boss or
 * returned.
 */
namespace VarenClient;

public sealed partial class EnemySystem
{
    public void CreateEnemy(
        int enemyId,
        LVector2 startPos,
        bool ignoreRepeatEndCount = false,
        bool needWait = false,
        LFloat skewBornX = default,
        int aiTypeId = 0,
        int customAttributeId = 0,
        int lootUniqueId = LevelSystem.NoLoot,
        bool hasCertainLoot = false,
        EnemyEntity? followEnemy = null,
        bool setSortingOrder = false,
        int sortingOrder = 0
    )
    {
        // An id without a record creates nothing and reports nothing to the caller.
        if (GameConfigService.GetInfoById<EnemyInfo>(enemyId) is not { } info)
            return;
        if (info.EnemyType == EnemyType.SkillBall && World.LevelSystem.CheckRuleNoSkillBall())
            return;

        var enemy = NewEnemy(info, startPos, aiTypeId);
        enemy.SkewBornX = skewBornX;
        enemy.IgnoreRepeatEndCount = ignoreRepeatEndCount;
        enemy.NeedWait = needWait;
        enemy.CustomAttributeId = customAttributeId;
        enemy.LootUniqueId = lootUniqueId;
        enemy.HasCertainLoot = hasCertainLoot;
        enemy.FollowEnemy = followEnemy;
        // Comes after the assignments above so that the start-up can see them. A new creation
        // option belongs before this call.
        enemy.DoStart();

        if (setSortingOrder)
            enemy.AskSortingOrder(sortingOrder);
        // AdoptBoss writes to the boss's Attribute, so an enemy that did not survive its start is
        // kept out.
        if (info.EnemyType == EnemyType.Boss && !enemy.IsDestroyed)
            AdoptBoss(enemy);
        World.DataSystem.AddEnemyCreate(enemyId);
    }

    /// <returns>Null when its record or its AI type is missing.</returns>
    public EnemyEntity? CreateSubEnemy(
        int enemyId,
        LVector2 startPos,
        int aiTypeId,
        SubEnemyType type,
        bool follow,
        string bindBone,
        EnemyEntity parent
    )
    {
        if (GameConfigService.GetInfoById<EnemyInfo>(enemyId) is not { } info)
            return null;

        var enemy = NewEnemy(info, startPos, aiTypeId);
        enemy.IgnoreRepeatEndCount = true;
        enemy.IsSubEnemy = true;
        enemy.SubEnemyType = type;
        // The parent is stored in ParentEnemy in either case, and HandleWait wakes the sub-enemy
        // by it. FollowEnemy is set only if it should also move along with the parent.
        enemy.FollowEnemy = follow ? parent : null;
        enemy.BindBone = bindBone;
        enemy.ParentEnemy = parent;
        enemy.DoStart();
        return enemy.IsDestroyed ? null : enemy;
    }

    private EnemyEntity NewEnemy(EnemyInfo info, LVector2 pos, int aiTypeId)
    {
        var enemy = GameStateService.CreateEntity<EnemyEntity>();
        enemy.EnemyId = info.EnemyId;
        enemy.Info = info;
        enemy.Transform.Pos = pos;
        enemy.AiTypeId = aiTypeId;
        // Sub-enemies and versus prizes pass no loot id of their own, so they keep this value.
        // CreateEnemy overwrites it.
        enemy.LootUniqueId = LevelSystem.NoLoot;
        return enemy;
    }

    // A boss carried over from an earlier fight keeps its wounds.
    private void AdoptBoss(EnemyEntity boss)
    {
        // There is room for one boss, so a boss created later takes the place of the earlier one.
        BossEnemy = boss;
        var leftHp = ConstStateService.ConstData.BossLeftHp;
        // Zero means that no health was carried over, and the boss keeps what DoStart gave it. A
        // stored 300 would replace that with 300.
        if (leftHp != LFloat.zero)
            boss.Attribute.CurHp = leftHp;
    }
}
