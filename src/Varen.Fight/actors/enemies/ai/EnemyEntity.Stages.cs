/*
 * Decides when the enemy leaves a stage of its AI type and carries out the change. Events and
 * energy are noted as they happen, and SpendFullEnergy and TakeSwitchSignal later turn them into a
 * switch. SwitchStage does the change: LeaveStage clears the counters of the old stage, then
 * EnterStage sets the index, the status, the skills and the skin. CurStageIndex must lie within
 * AiStageList, because CurStageInfo indexes it directly.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    public int CurStageIndex;
    public LFloat CurEnergy;

    /// <summary>
    /// Highest stage entered so far. EnterStage compares against it to tell a return from a first
    /// visit.
    /// </summary>
    private int m_MaxStageIndex;
    private bool m_StageSwitchByEnemyDie;
    private bool m_StageSwitchBySkill;
    private bool m_StageSwitchByParent;

    public AiStageInfo CurStageInfo => AiTypeInfo.AiStageList[CurStageIndex];

    /// <summary>
    /// The event counts only if the current stage waits for this very enemy. The |= keeps a flag
    /// that is already set when another enemy dies afterwards.
    /// </summary>
    public void SwitchStageByEnemyDie(int enemyId) =>
        m_StageSwitchByEnemyDie |=
            CurStageInfo.SwitchType == StageSwitchType.EnemyDie && CurStageInfo.SwitchSelector == enemyId;

    public void SwitchStageBySkill() => m_StageSwitchBySkill |= CurStageInfo.SwitchType == StageSwitchType.BySkill;

    public void SwitchStageByParent() => m_StageSwitchByParent |= CurStageInfo.SwitchType == StageSwitchType.ByParent;

    /// <summary>
    /// The gauge stops at zero but has no upper limit. What exceeds the stage's Energy is lost when
    /// EnterStage resets it.
    /// </summary>
    public void AddEnergy(LFloat val) => CurEnergy = LMath.Max(CurEnergy + val, LFloat.zero);

    public void EndStage() => SwitchStage(CurStageIndex + 1);

    /// <summary>Past its last stage the enemy starts over or escapes.</summary>
    public void SwitchStage(int stageIndex)
    {
        if (IsDead || (IsInBerserk() && !CurStageInfo.BerserkCanEndStage))
            return;
        if (stageIndex < 0)
            throw new FightException($"enemy {Info.EnemyId}: EnergyLogicInfoList switches to a stage below 0");

        LeaveStage();
        // With three stages, EndStage at index 2 asks for index 3, which leads to stage 0 if the
        // AI type loops and to an escape if not.
        if (stageIndex < AiTypeInfo.AiStageList.Count)
            EnterStage(stageIndex);
        else if (AiTypeInfo.AiStageLoop)
            EnterStage(0);
        else
            DoEscape();
    }

    /// <summary>
    /// Reading also clears the flag, so one event causes at most one switch.
    /// </summary>
    private static bool TakeFlag(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    private void LeaveStage()
    {
        Attribute.CheckBuffEnd(DurationType.SwitchStage);
        Skiller.ClearBulletBox();
        CurNormalActionIndex = 0;
        m_StageRepeatCount = 0;
        m_StageLastTime = LFloat.zero;
    }

    private void EnterStage(int stageIndex)
    {
        m_MaxStageIndex = Math.Max(m_MaxStageIndex, stageIndex);
        // The index has to change before EnterStatus and SetStageSkill, since both read the new
        // stage through CurStageInfo.
        CurStageIndex = stageIndex;
        CurEnergy = LFloat.zero;
        // After stage 2 has been reached, going back to 0 gives RestartStage, while entering 2
        // again gives StartStage because 2 is not below the maximum.
        EnterStatus(stageIndex < m_MaxStageIndex ? EnemyStatus.RestartStage : EnemyStatus.StartStage);
        SetStageSkill();

        if (CurStageInfo.SkinName != "")
            EntityView?.ChangeSkin(CurStageInfo.SkinName);
        if (CurStageInfo.ActionList.Count == 0)
            DebugService.LogError("当前阶段没有配置招式列表！{0} {1}", Info.EnemyId, Info.EnemyName);
        if (IsBoss)
            World.ViewService.NoticeBossSwitchStage(this);
    }

    /// <returns>Whether a full gauge asked for another stage.</returns>
    private bool SpendFullEnergy(AiStageInfo stage)
    {
        // A stage with an Energy of zero or less has no gauge, so it can never fill.
        if (stage.Energy <= LFloat.zero || CurEnergy < stage.Energy)
            return false;

        Skiller.TriggerSkill(SkillTriggerType.EnemyEnergyMax);
        // Only the first entry is looked at. Without one, a full gauge triggers its skills but
        // asks for no switch.
        if (stage.EnergyLogicInfoList is not [var logic, ..])
            return false;
        if (logic.Type != EnergyLogicType.SwitchStage)
            throw new ArgumentOutOfRangeException(nameof(stage));

        SwitchStage(logic.Value.ToInt());
        return true;
    }

    /// <summary>The switches that may cut an action short. Time and repeat counts wait for its end.</summary>
    private bool TakeSwitchSignal(AiStageInfo stage) =>
        stage.SwitchType switch
        {
            StageSwitchType.HpPer => Attribute.GetHpPercent() <= stage.SwitchParameter,
            StageSwitchType.EnemyDie => TakeFlag(ref m_StageSwitchByEnemyDie),
            StageSwitchType.WeakPointBreak => WeakPointBreak,
            StageSwitchType.BySkill => TakeFlag(ref m_StageSwitchBySkill),
            StageSwitchType.SubEnemyLeft => CountLivingSubEnemies() <= stage.SwitchParameter,
            StageSwitchType.ByParent => TakeFlag(ref m_StageSwitchByParent),
            StageSwitchType.None or StageSwitchType.RepeatCount or StageSwitchType.Time => false,
            _ => throw new ArgumentOutOfRangeException(nameof(stage)),
        };

    /// <summary>
    /// Compared with SwitchParameter by &lt;=. With a parameter of 1, three sub-enemies of which
    /// two are dead count as 1 and give the signal. An empty list counts as 0.
    /// </summary>
    private int CountLivingSubEnemies()
    {
        var count = 0;
        foreach (var subEnemy in SubEnemyList)
        {
            if (!subEnemy.IsDead)
                count++;
        }
        return count;
    }
}
