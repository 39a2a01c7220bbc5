/*
 * Checks references that a field's name alone cannot settle. CheckFields calls CheckSelectors for
 * a record and for the objects nested in it, before their own fields. The record's type, often
 * with a type field inside it, decides what a selector points to, and the helpers below look it up
 * in the tables or in the owning skill or enemy. Records that match no case are left to the check
 * by name.
 */
using System.Globalization;

namespace VarenClient;

// The references whose kind depends on another field, or that count only within another record.
public sealed partial class ContentCheck
{
    private void CheckSelectors(object record, string path, object owner)
    {
        switch (record)
        {
            case LevelEnemyInfo placed:
                NeedAiType(placed.EnemyId, placed.AiTypeId, $"{path}.AiTypeId");
                break;
            case SubEnemyInfo sub:
                NeedAiType(sub.EnemyId, sub.AiTypeId, $"{path}.AiTypeId");
                break;
            case LevelPropInfo placed:
                CheckPropParameter(placed.PropId, placed.InstanceParameter, $"{path}.InstanceParameter");
                break;
            case LevelStartPropInfo given:
                CheckPropParameter(given.PropId, given.InstanceParameter, $"{path}.InstanceParameter");
                break;
            // The level's end prop is named by a constant and not by the record, so its presence
            // is checked only when this flag asks for it.
            case LevelTerrInfo { RepeatEndLevelEnd: true }:
                Need<PropInfo>(LevelSystem.EndPropId, $"{path}.RepeatEndLevelEnd");
                break;
            // For a prop of another type the selector is not checked as an id here.
            case PropInfo { Type: PropType.CameraEvent } prop:
                NeedUnlessZero<CameraInfo>(prop.PropSelector, "PropSelector");
                break;
            case PropInfo { Type: PropType.Magnet } prop:
                Need<BulletInfo>(prop.PropSelector, "PropSelector");
                break;
            case AiStageInfo { SwitchType: StageSwitchType.EnemyDie } stage:
                NeedUnlessZero<EnemyInfo>(stage.SwitchSelector, $"{path}.SwitchSelector");
                break;
            // Tips count from 1, and 0 passes as well: with three tips, 0 to 3 are accepted, while
            // -1 and 4 are reported.
            case ActionPartInfo part
                when owner is EnemyInfo enemy && (part.ShowTipId < 0 || part.ShowTipId > enemy.TipList.Count):
                Report($"{path}.ShowTipId", $"TipList has no tip {part.ShowTipId}");
                break;
            // If the skill itself is unknown there are no parts to search, so this case is skipped
            // and the SkillId field is left to the check by name.
            case SkillAnimInfo show when m_Tables.Find<SkillInfo>(show.SkillId) is { } skill:
                NeedPart(skill, show.SkillPartId, $"{path}.SkillPartId");
                break;
            case SkillPartInfo part:
                CheckResult(part, $"{path}.ResultSelector", $"{path}.ResultSelector2");
                // The id to look up is what RecordBuff.PaidSkillId returns for the part, not the
                // bare field.
                NeedUnlessZero<SkillInfo>(RecordBuff.PaidSkillId(part), $"{path}.ResultSelector3");
                break;
            case PvpPropRule rule:
                CheckJoinedIds(rule.PropGroupList, $"{path}.PropGroupList", Need<PvpPropInfo>);
                break;
            case PvpPropAiRule rule:
                CheckJoinedIds(
                    rule.AiGroupList,
                    $"{path}.AiGroupList",
                    (id, field) => NeedAiType(Config.FightConfig.PvpPropEnemyId, id, field)
                );
                break;
        }
    }

    private void CheckResult(SkillPartInfo part, string first, string second)
    {
        // ResultType decides which selectors are ids and of what kind. For a called enemy or a
        // released prop the second selector depends on the first: it is an AI type of that enemy,
        // or the parameter of that prop. Other result types are not checked here.
        switch (part.ResultType)
        {
            case SkillResultType.CallEnemyAt:
                Need<EnemyInfo>(part.ResultSelector, first);
                NeedAiType(part.ResultSelector, part.ResultSelector2, second);
                break;
            case SkillResultType.ReleasePropAt:
                Need<PropInfo>(part.ResultSelector, first);
                CheckPropParameter(part.ResultSelector, part.ResultSelector2, second);
                break;
            case SkillResultType.CreateTerrAt:
                Need<TerrInfo>(part.ResultSelector, first);
                break;
            case SkillResultType.AddSkill or SkillResultType.AddBuffById:
                NeedUnlessZero<SkillInfo>(part.ResultSelector, first);
                break;
            case SkillResultType.ChangeEnergy or SkillResultType.ChangeCounting:
                NeedUnlessZero<SkillInfo>(part.ResultSelector2, second);
                break;
        }
    }

    private void CheckPropParameter(int propId, int parameter, string field)
    {
        // The prop's type tells what its parameter refers to: for a Bubble prop, parameter 5 must
        // be a BubbleInfo with id 5. These types have no exemption for 0. An unknown prop, or one
        // of another type, gives null and its parameter is not looked up.
        var kind = m_Tables.Find<PropInfo>(propId)?.Type switch
        {
            PropType.Story => typeof(StoryInfo),
            PropType.Bubble => typeof(BubbleInfo),
            PropType.Timeline => typeof(TimelineInfo),
            PropType.FightShow => typeof(FightShowInfo),
            PropType.HeroAssist => typeof(FightHeroData),
            PropType.PlaySound => typeof(SoundInfo),
            PropType.ToneSnapshot => typeof(SnapshotInfo),
            _ => null,
        };
        if (kind is not null)
            Need(kind, parameter, field);
    }

    // That the pieces are numbers was checked when the file was read.
    private static void CheckJoinedIds(List<string> groups, string path, Action<int, string> check)
    {
        foreach (var (index, group) in groups.Index())
        {
            // A first group "3|7" calls check with 3 and with 7, both under path[0], as the index
            // is the group's and not the piece's.
            foreach (var id in group.Split('|'))
                check(int.Parse(id, CultureInfo.InvariantCulture), $"{path}[{index}]");
        }
    }

    private void NeedAiType(int enemyId, int aiTypeId, string field)
    {
        // An unknown enemy is not reported here. That is left to the check of the enemy id itself,
        // so one wrong id does not give two reports.
        if (m_Tables.Find<EnemyInfo>(enemyId) is { } enemy && !enemy.AiTypeList.Exists(ai => ai.AiTypeId == aiTypeId))
            Report(field, $"enemy {enemyId} has no AI type {aiTypeId}");
    }

    private void NeedPart(SkillInfo skill, int partId, string field)
    {
        // Matches by SkillPartId and not by place in the list, so parts can be reordered freely.
        if (!skill.SkillPartInfoList.Exists(part => part.SkillPartId == partId))
            Report(field, $"skill {skill.SkillId} has no part {partId}");
    }

    private void NeedAction(EnemyInfo enemy, int actionId, string field)
    {
        // Actions and groups of choices share one range of numbers. Ids from FirstGroupId up mean
        // a group, found by what is left after subtracting it: FirstGroupId + 2 needs a choice
        // with ChooseId 2. Lower ids mean a single action.
        var exists =
            actionId >= EnemyEntity.FirstGroupId
                ? enemy.ActionChooseInfoList.Exists(choice => choice.ChooseId == actionId - EnemyEntity.FirstGroupId)
                : enemy.ActionInfoList.Exists(action => action.ActionId == actionId);
        if (!exists)
            Report(field, $"enemy {enemy.EnemyId} has no action {actionId}");
    }
}
