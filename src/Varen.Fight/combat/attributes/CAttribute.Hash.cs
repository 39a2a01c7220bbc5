/*
 * Writes a fighter's hit points, flash timers and a subset of its stats to a StateWriter, one
 * value at a time. The values go in without names, so their position alone tells them apart, and
 * moving, adding or dropping one changes what is written for the same fighter.
 */
namespace VarenClient;

public sealed partial class CAttribute
{
    // The remaining stats, the control state and the buffs show in the hash only through what they do.
    protected override void Describe(StateWriter state)
    {
        state.Add(Atk);
        state.Add(AutoSkillCdRate);
        state.Add(CritDamageRate);
        state.Add(CurHp);
        state.Add(Def);
        state.Add(ExtraAntiCritProbability);
        state.Add(ExtraAntiParryProbability);
        state.Add(ExtraCritProbability);
        state.Add(ExtraParryProbability);
        state.Add(FlashRemainTime);
        state.Add(GeneralSkillCdRate);
        state.Add(InitAtk);
        state.Add(InitDef);
        state.Add(InitMaxHp);
        state.Add(InitTech);
        state.Add(InitWis);
        state.Add(MakeControlIncreaseProbability);
        state.Add(MakeControlTimeIncrease);
        state.Add(MakeDamageIncrease);
        state.Add(MakeHealIncrease);
        state.Add(MaxHp);
        state.Add(ParryDamageRate);
        state.Add(TakeControlDecreaseProbability);
        state.Add(TakeControlTimeDecrease);
        state.Add(TakeDamageDecrease);
        state.Add(TakeHealIncrease);
        state.Add(Tech);
        state.Add(Wis);
        // The names run in ordinal order, in which a lower-case m follows the capitals.
        state.Add(m_FlashCdTime);
    }
}
