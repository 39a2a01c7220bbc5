/*
 * Carries out skill results that act on one target: its attributes, its skills or its body. Each
 * method switches on BelongPartInfo.ResultType and does nothing for types outside its group. The
 * part's selectors say which buff, skill or dot is meant, so the same field has a different
 * meaning from case to case.
 */
using Result = VarenClient.SkillResultType;

namespace VarenClient;

public sealed partial class SkillResultEntity
{
    /// <summary>
    /// A target may have no attribute. The direct calls then do nothing, while the helper methods
    /// receive the null and have to cope with it.
    /// </summary>
    private void ActOnAttribute(CAttribute? attribute, LVector2 effectPos)
    {
        var part = BelongPartInfo;
        switch (part.ResultType)
        {
            case Result.Heal or Result.HealPer:
                Heal(attribute, effectPos);
                break;
            case Result.LossHp:
                LoseHp(attribute, effectPos);
                break;
            case Result.AddBuffById:
                AddOtherBuff(attribute, skillId: part.ResultSelector, partId: part.ResultSelector2);
                break;
            case Result.CleanControl:
                attribute?.RemoveAllControl();
                break;
            case Result.CleanArmor:
                attribute?.CleanArmor();
                break;
            case Result.RemoveBuffStackBySkillId:
                attribute?.RemoveBuffStack(part.ResultSelector);
                break;
            case Result.RemoveDot:
                attribute?.RemoveDot((DotType)part.ResultSelector, BelongEntity, part.ResultSelector2);
                break;
            case Result.RemoveChangeAttr:
                attribute?.RemoveChangeAttr(part.ResultSelector);
                break;
            case Result.ChangeEnergy:
                ChangeEnergy(attribute);
                break;
            case Result.ChangeCounting:
                ChangeCounting(attribute);
                break;
            case Result.RecordValue:
                // CustomVal is recorded only when ResultSelector2 is 0; any other value records
                // zero.
                attribute?.RecordValue(part.ResultSelector, part.ResultSelector2 == 0 ? CustomVal : LFloat.zero);
                break;
        }
    }

    private void ActOnSkills(BaseEntity target)
    {
        var part = BelongPartInfo;
        switch (part.ResultType)
        {
            case Result.AddSkill:
                // The added skill starts at level 1, whatever the level of the skill that grants
                // it.
                target.GetSkiller()?.AddSkill(part.ResultSelector, lv: 1, BelongEntity);
                break;
            case Result.TriggerUltra:
                (target as HeroEntity)?.TriggerUltraSkill();
                break;
            case Result.ClearSkillCd:
                ShortenCooldowns(target.GetSkiller());
                break;
            case Result.CutDownCdThisSkill:
                // Shortens only the skill that this result belongs to, by Value as a whole number.
                target.GetSkiller()?.CutDownCd(SkillId, Value.ToInt());
                break;
        }
    }

    private void ActOnBody(BaseEntity target)
    {
        switch (BelongPartInfo.ResultType)
        {
            case Result.Rush:
                target.TakeRush();
                break;
            case Result.Destroy:
                Destroy(target);
                break;
            case Result.BeIgnore:
                // A count rather than a flag, so results can overlap: two of them raise it by 2,
                // and one decrement does not yet undo both.
                target.BeIgnoreFromSkill++;
                break;
            case Result.Spring:
                target.GetSpring(Value);
                break;
            case Result.SetSortingOrder:
                target.SetSortingOrder(Value.ToInt());
                break;
        }
    }
}
