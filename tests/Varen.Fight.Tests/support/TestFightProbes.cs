namespace VarenClient.Tests;

/// <summary>Short ways to act on a running fight and to see what came of it.</summary>
public static class TestFightProbes
{
    /// <summary>Gives an input and runs the tick that takes it.</summary>
    public static void Tap(this TestFight fight, OperateType type)
    {
        fight.Press(type);
        fight.Step();
    }

    /// <inheritdoc cref="TestFight.Spawn"/>
    public static EnemyEntity SpawnEnemy(
        this WorldSystem world,
        int enemyId,
        int x = 1500,
        int y = 300,
        int aiTypeId = 0
    )
    {
        var first = world.GameStateService.GetEntities<EnemyEntity>().Count;
        world.EnemySystem.CreateEnemy(
            enemyId,
            new LVector2(x, y),
            ignoreRepeatEndCount: false,
            needWait: false,
            skewBornX: LFloat.zero,
            aiTypeId,
            customAttributeId: 0,
            lootUniqueId: -1,
            hasCertainLoot: false,
            followEnemy: null,
            setSortingOrder: false,
            sortingOrder: 0
        );
        return world.GameStateService.GetEntities<EnemyEntity>()[first];
    }

    /// <summary>The sounds that the watched views have played.</summary>
    public static List<int> SoundsPlayed(this TestFight fight) =>
        [.. fight.Host.CallsTo(nameof(IEntityView.PlaySound)).Select(args => (int)args[0]!)];

    /// <summary>A skill that does nothing but answer a trigger.</summary>
    public static SkillInfo AddListener(
        this FightBuilder builder,
        int skillId,
        SkillTriggerType trigger,
        int selector = 0
    ) => builder.AddSkill(skillId, new SkillPartInfo { TriggerType = trigger, TriggerSelector = selector });

    /// <summary>An effect whose box waits, so that it can be found in the fight long after it was released.</summary>
    public static int AddEffect(this FightBuilder builder, int id) =>
        builder.Add(new BulletInfo { BulletId = id, BoxInfoList = [new() { ActiveDelay = 100_000 }] }).BulletId;

    /// <summary>From now on, lists the skill's id each time one of the entity's skill parts starts.</summary>
    public static List<int> RecordCasts(this BaseEntity entity)
    {
        List<int> casts = [];
        foreach (var skill in entity.GetSkiller()!.GetAllSkill())
        {
            foreach (var part in skill.GetPartList())
                part.StartCastEvent += () => casts.Add(skill.SkillId);
        }
        return casts;
    }
}
