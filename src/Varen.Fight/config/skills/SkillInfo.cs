namespace VarenClient;

/// <summary>A skill: a set of parts, each with its own trigger, targets and result.</summary>
public sealed class SkillInfo : BaseInfo
{
    public int SkillId;
    public string SkillName = "";
    public SkillType SkillType;
    public AssistSkillType AssistSkillType;
    public List<SkillPartInfo> SkillPartInfoList = [];

    public override int GetId() => SkillId;

    /// <summary>The first part with that id. A missing one is logged and gives null.</summary>
    public SkillPartInfo? GetSkillPartInfoById(int id)
    {
        foreach (var part in SkillPartInfoList)
        {
            if (part.SkillPartId == id)
                return part;
        }

        DebugService.LogError("获取技能组成部分失败, skill id:{0} part id:{1}", SkillId, id);
        return null;
    }
}
