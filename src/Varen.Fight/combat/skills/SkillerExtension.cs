namespace VarenClient;

/// <summary>The uses of a skiller that several kinds of entity share.</summary>
internal static class SkillerExtension
{
    /// <summary>A skill past the end of the levels has level 1.</summary>
    public static void AddSkills(this CSkiller skiller, List<int> skillIds, List<int> levels)
    {
        for (var i = 0; i < skillIds.Count; i++)
            skiller.AddSkill(skillIds[i], i < levels.Count ? levels[i] : 1);
    }

    /// <returns>The skill's main part: the first that answers the button's trigger.</returns>
    public static SkillPart? AddButtonSkill(this CSkiller skiller, int skillId, SkillTriggerType trigger)
    {
        skiller.AddSkill(skillId, 1);
        return skiller.GetSkill(skillId)?.GetPartList().Find(part => part.PartInfo.TriggerType == trigger);
    }

    /// <summary>Triggers the skills of everyone hostile to the entity, with the entity as their target.</summary>
    public static void TriggerHostiles(this BaseEntity entity, SkillTriggerType type, int selector = 0)
    {
        using var hostiles = entity.GetAllHostileEntity(allSkiller: true, excludeSkillBall: false);
        foreach (var hostile in hostiles)
            hostile.GetSkiller()?.TriggerSkill(type, [entity.EntityId], selector: selector);
    }
}
