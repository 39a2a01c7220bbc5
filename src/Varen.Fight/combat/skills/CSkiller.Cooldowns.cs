/*
 * Shortens or clears cooldowns, for one skill by id or for the held skills of a type, by passing
 * the call on to each matching skill.
 */
namespace VarenClient;

// Where a skill type chooses the skills, Undefined chooses them all.
public sealed partial class CSkiller
{
    public void ClearCd(SkillType type)
    {
        foreach (var skill in m_SkillList)
        {
            if (IsOfType(skill, type))
                skill.ClearCd();
        }
    }

    /// <summary>
    /// An id that is not held is ignored.
    /// </summary>
    public void CutDownCd(int skillId, int time) => GetSkill(skillId)?.CutDownCd(time);

    public void CutDownCd(SkillType type, int time)
    {
        // The list is replaced rather than changed when skills come or go, so this walk stays
        // valid.
        foreach (var skill in m_SkillList)
        {
            if (IsOfType(skill, type))
                skill.CutDownCd(time);
        }
    }

    public void CutDownCdByPer(SkillType type, LFloat ratio)
    {
        foreach (var skill in m_SkillList)
        {
            if (IsOfType(skill, type))
                skill.CutDownCdByPer(ratio);
        }
    }

    private static bool IsOfType(Skill skill, SkillType type) =>
        type == SkillType.Undefined || skill.Info.SkillType == type;
}
