/*
 * Times the pause between castings in milliseconds. StartCast sets m_TargetCdTime and takes back
 * m_CdFinish, CoolDown counts m_CdTime up to that target, and CheckCd tells the triggers when the
 * part may start again. Cutting the cooldown only moves the counter, and the next CoolDown finds
 * out whether it is over.
 */
namespace VarenClient;

public sealed partial class SkillPart
{
    /// <summary>A cooldown that only <see cref="ClearCd"/> ends.</summary>
    private const int EndlessCd = -1;

    private bool m_CdFinish;
    private int m_TargetCdTime;

    // Counts up. Starting a casting leaves it alone, so an overshoot counts toward the next cooldown.
    private int m_CdTime;

    private bool IsCooling => !CheckCd() && m_TargetCdTime != EndlessCd;

    /// <summary>Whether the cooldown lets the part start.</summary>
    public bool CheckCd() =>
        m_TargetCdTime == 0 || m_CdFinish || PartInfo.TriggerType is SkillTriggerType.Passive or SkillTriggerType.Ai;

    /// <returns>Seconds.</returns>
    public LFloat GetRemainCd() => IsCooling ? LFloat.FromRaw(unchecked(m_TargetCdTime - m_CdTime)) : LFloat.zero;

    public void ClearCd()
    {
        m_CdFinish = true;
        m_CdTime = 0;
    }

    public void CutDownCd(int val) => m_CdTime = unchecked(m_CdTime + val);

    /// <summary>
    /// The share is of the whole cooldown, not of the rest: 0.2 of 10000 takes off 2000.
    /// </summary>
    public void CutDownCdByPer(LFloat ratio) => m_CdTime = (m_CdTime + m_TargetCdTime * ratio).ToInt();

    private void CoolDown(LFloat deltaTime)
    {
        if (!IsCooling)
            return;
        var milliseconds = deltaTime * 1000;
        // At 4980 of 5000, 50 ms at a rate of 0.2 add 60 and give 5040: the cooldown ends and 40
        // are carried over.
        m_CdTime = (m_CdTime + milliseconds * (1 + CdRate())).ToInt();
        if (m_CdTime < m_TargetCdTime)
            return;
        m_CdFinish = true;
        m_CdTime = unchecked(m_CdTime - m_TargetCdTime);
    }

    private LFloat CdRate()
    {
        if (PartInfo.IgnoreCdRate || Attribute is not { } attribute)
            return LFloat.zero;
        return SkillInfo.SkillType switch
        {
            SkillType.General => attribute.GeneralSkillCdRate,
            SkillType.Auto => attribute.AutoSkillCdRate,
            _ => LFloat.zero,
        };
    }
}
