/*
 * Keeps the enemy's Skiller supplied with the skills that its current stage can cast.
 * SetStageSkill reads CurStageInfo, so CurStageIndex must be up to date before it runs. It turns
 * actions into parts and parts into skill ids, and m_StageSkillList remembers these for the next
 * swap. Berserk skills go to the Skiller through a list of their own, so the next swap leaves them
 * on unless the stage lists the same id.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>Enemy skills have no levels.</summary>
    internal const int SkillLevel = 1;

    private readonly List<int> m_StageSkillList = [];

    /// <summary>Swaps the skills of the stage before for those of the current one.</summary>
    public void SetStageSkill()
    {
        // Disabling comes before adding, so a skill that both stages use is switched off here and
        // added again below.
        foreach (var skillId in m_StageSkillList)
            Skiller.DisableSkill(skillId);
        m_StageSkillList.Clear();

        var stage = CurStageInfo;
        foreach (var actionId in stage.ActionList)
            CollectSkills(actionId, m_StageSkillList);
        CollectSkills(stage.StartActionId, m_StageSkillList);
        CollectSkills(stage.DieActionId, m_StageSkillList);
        CollectSkills(stage.StunActionId, m_StageSkillList);
        m_StageSkillList.AddRange(stage.CommonSkillList);
        AddSkills(m_StageSkillList);
    }

    /// <summary>Every part that the action may play: for a choice group, those of all its candidates.</summary>
    public PooledList<ActionPartInfo> GetActionPartByActionId(int actionId)
    {
        // The list is rented and the caller has to dispose it, as CollectSkills does with its
        // using.
        var parts = World.Rent<ActionPartInfo>();
        foreach (var group in Info.ActionChooseInfoList)
        {
            if (!NamesGroup(actionId, group))
                continue;
            foreach (var candidate in group.ActionList)
            {
                if (FindAction(candidate.ActionId) is { } action)
                    parts.AddRange(action.ActionPartInfoList);
            }
        }

        foreach (var action in Info.ActionInfoList)
        {
            if (action.ActionId == actionId)
                parts.AddRange(action.ActionPartInfoList);
        }
        return parts;
    }

    private void AddBerserkSkills(AiStageInfo stage)
    {
        using var skillIds = World.Rent<int>();
        CollectSkills(stage.BerserkStartActionId, skillIds);
        CollectSkills(stage.BerserkRepeatActionId, skillIds);
        skillIds.Add(FightConfig.BossBerserkSkillId);
        AddSkills(skillIds);
    }

    private void CollectSkills(int actionId, List<int> skillIds)
    {
        using var parts = GetActionPartByActionId(actionId);
        // The cost grows with the parts found and the actions searched. The cast applies before
        // the multiplication, so the product is computed as a long.
        World.Budget.Spend((long)(parts.Count + Info.ActionInfoList.Count) * WorkBudget.StepsPerUpdate, Info);
        // Ids go in unfiltered, so a skill that two parts share is listed twice.
        foreach (var part in parts)
            skillIds.Add(part.SkillId);
    }

    private void AddSkills(List<int> skillIds)
    {
        foreach (var skillId in skillIds)
            Skiller.AddSkill(skillId, SkillLevel, null);
    }
}
