/*
 * Collects, over many fights, which values of the rule enums were seen at work, and lists the rest
 * as missed. Watch returns an action for one fight that, before each tick, notes what the entities
 * are doing and hooks the skill parts it meets, so that their later casts note themselves. All
 * fights add to the same m_Reached, a concurrent dictionary used as a set, of which only the keys
 * count. Missed therefore says something only after the fights have run.
 */
using System.Collections.Concurrent;

namespace VarenClient.Tests;

/// <summary>Which kinds of rule the fights have really carried out, as opposed to merely held in their records.</summary>
internal sealed class Reach
{
    private static readonly Type[] Families =
    [
        typeof(SkillTriggerType),
        typeof(SkillPickerType),
        typeof(SkillCastConditionType),
        typeof(SkillResultType),
        typeof(BuffType),
        typeof(PathMoveType),
        typeof(EnemyMoveType),
        typeof(PropType),
    ];

    private readonly ConcurrentDictionary<Enum, bool> m_Reached = new();

    /// <summary>The trigger None is the one that nothing fires.</summary>
    public IEnumerable<string> Missed =>
        from family in Families
        from Enum kind in Enum.GetValues(family)
        where !m_Reached.ContainsKey(kind) && kind is not SkillTriggerType.None
        select $"{family.Name}.{kind}";

    /// <summary>Returns what to call before every tick.</summary>
    public Action Watch(WorldSystem world)
    {
        var entities = world.GameStateService;
        // The props as of the previous look, to be judged one tick later. The list belongs to one
        // fight, so each fight needs its own call of Watch.
        var props = new List<PropEntity>();
        return () =>
        {
            entities.GetEntities<HeroEntity>().ForEach(LookAtFighter);
            entities.GetEntities<EnemyEntity>().ForEach(LookAtFighter);
            entities.GetEntities<BattlePlaneEntity>().ForEach(LookAtFighter);
            entities.GetEntities<AssistSkillerEntity>().ForEach(LookAtFighter);
            entities.GetEntities<SkillResultEntity>().ForEach(result => Note(result.BelongPartInfo.ResultType));
            entities.GetEntities<BulletEntity>().ForEach(bullet => Note(bullet.PathInfo.MoveType));

            // A prop that has been taken is gone from the fight.
            foreach (var prop in props.Where(prop => prop.IsDead || prop.BoundingBox.NoCheckIdList.Count > 0))
                Note(prop.Info.Type);
            props.Clear();
            props.AddRange(entities.GetEntities<PropEntity>());
        };
    }

    private void LookAtFighter(BaseEntity fighter)
    {
        if (fighter is EnemyEntity { CurActionPartStatus: ActionPartStatus.Doing, CurPartInfo: { } action })
            Note(action.MoveType);
        foreach (var buff in fighter.GetAttribute()?.BuffList ?? [])
            Note(buff.BelongPartInfo.BuffType);
        foreach (var skill in fighter.GetSkiller()?.GetAllSkill() ?? [])
        {
            // Parts are met again at every look; the ??= hooks each one once and leaves a handler
            // that is already there.
            foreach (var part in skill.GetPartList())
                part.StartCastEvent ??= NoteCastOf(part.PartInfo);
        }
    }

    private Action NoteCastOf(SkillPartInfo part) =>
        () =>
        {
            Note(part.TriggerType);
            Note(part.PickerType);
            // Only the first condition is noted, and the list pattern also passes over an empty
            // list.
            if (part is { ConditionLogic: not SkillConditionLogic.None, CastConditionList: [var first, ..] })
                Note(first.Type);
        };

    private void Note(Enum kind)
    {
        // Looking first spares the write, which takes a lock, for kinds long since seen. Two
        // threads that both get past it merely store the same value twice.
        if (!m_Reached.ContainsKey(kind))
            m_Reached[kind] = true;
    }
}
