namespace VarenClient;

// A part that starts parts of its own skill does so within the same cast, so a ring of such parts recurses until the
// fight gives up, unless some part of the ring can refuse: a cooldown, a cast condition, a picker that may find nobody,
// a bullet that hits later, or a draw that may pick a part that goes no further.
public sealed partial class ContentCheck
{
    private void CheckTriggerLoops(SkillInfo skill)
    {
        var parts = skill.SkillPartInfoList;
        var endless = parts.Where(CannotRefuseItsTrigger).ToHashSet();
        while (endless.RemoveWhere(part => !GoesOn(part, skill, endless)) > 0) { }
        if (endless.Count == 0)
            return;

        var ring = RingFrom(parts.First(endless.Contains), skill, endless);
        var ids = string.Join(" -> ", ring.Append(ring[0]).Select(part => part.SkillPartId));
        Report(
            $"SkillPartInfoList[{parts.IndexOf(ring[^1])}].TriggerPartList",
            $"parts {ids} of skill {skill.SkillId} start each other without end; give one a CdTime"
        );
    }

    private static List<SkillPartInfo> RingFrom(SkillPartInfo start, SkillInfo skill, HashSet<SkillPartInfo> endless)
    {
        List<SkillPartInfo> walk = [start];
        while (true)
        {
            var next = StartedBy(walk[^1], skill).First(endless.Contains);
            if (walk.IndexOf(next) is var seen and >= 0)
                return walk[seen..];
            walk.Add(next);
        }
    }

    // Every part that a part names is started, but of a drawn one only that one.
    private static bool GoesOn(SkillPartInfo part, SkillInfo skill, HashSet<SkillPartInfo> endless) =>
        part.TriggerSinglePart && part.TriggerPartList.Count > 1
            ? part.TriggerPartList.TrueForAll(id => StartedBy(id, skill).Any(endless.Contains))
            : StartedBy(part, skill).Any(endless.Contains);

    private static IEnumerable<SkillPartInfo> StartedBy(SkillPartInfo part, SkillInfo skill) =>
        skill.SkillPartInfoList.Where(other => part.TriggerPartList.Contains(other.SkillPartId));

    private static IEnumerable<SkillPartInfo> StartedBy(int partId, SkillInfo skill) =>
        skill.SkillPartInfoList.Where(other => other.SkillPartId == partId);

    private static bool CannotRefuseItsTrigger(SkillPartInfo part) =>
        part.TriggerType == SkillTriggerType.Part
        && part.CdTime == 0
        && part.PickerType is SkillPickerType.Self or SkillPickerType.FromTrigger
        && !(part.BulletId != 0 && part.CreateResultWhenBulletHit)
        && part.ConditionLogic switch
        {
            SkillConditionLogic.None => true,
            SkillConditionLogic.All => part.CastConditionList.Count == 0,
            _ => false,
        };
}
