/*
 * Passes the player's operations on to the InputService of the running fight. Presses that a guide
 * can wait for go through Guided, the cancels and the second assist skill straight to Operate, and
 * angles and positions through Point. Two flags decide what passes, and a waiting guide lets one
 * press of its kind past them. StartFight opens both flags through OpenGates, so a gate that
 * should be closed has to be closed after it.
 */
namespace VarenClient;

// From the player's operations to the fight's inputs, through the gates that the script module sets.
public sealed partial class FightComponent
{
    private bool m_AllowOp;
    private bool m_AllowAssistSkill;
    private Action? m_UpGuideCallback;
    private Action? m_DownGuideCallback;
    private Action? m_AssistSkillGuideCallback;
    private Action? m_ExtraSkillGuideCallback;

    /// <summary>
    /// The general gate counts here too: closing it stops the assist skills, whatever
    /// AllowAssistSkill has set.
    /// </summary>
    private bool AllowsAssist => m_AllowOp && m_AllowAssistSkill;

    public void AllowOp(bool allow) => m_AllowOp = allow;

    public void AllowAssistSkill(bool allow) => m_AllowAssistSkill = allow;

    /// <summary>Lets one operation of a kind through closed gates, and then calls back.</summary>
    /// <param name="type">1 up, 2 down, 3 the first assist skill, 4 the extra skill.</param>
    public void SetGuideOp(int type, Action? callback)
    {
        // A later call replaces the waiting guide of that kind, null removes it, and any other
        // number changes nothing.
        switch (type)
        {
            case 1:
                m_UpGuideCallback = callback;
                break;
            case 2:
                m_DownGuideCallback = callback;
                break;
            case 3:
                m_AssistSkillGuideCallback = callback;
                break;
            case 4:
                m_ExtraSkillGuideCallback = callback;
                break;
        }
    }

    public void UpCallback() => Guided(OperateType.Up, m_AllowOp, ref m_UpGuideCallback);

    public void DownCallback() => Guided(OperateType.Down, m_AllowOp, ref m_DownGuideCallback);

    public void CancelUpCallback() => Operate(OperateType.CancelUp, m_AllowOp);

    public void CancelDownCallback() => Operate(OperateType.CancelDown, m_AllowOp);

    /// <summary>
    /// Shares its guide with the first player's Up, so whichever press comes first uses it up.
    /// </summary>
    public void UpCallbackP2() => Guided(OperateType.Up, m_AllowOp, ref m_UpGuideCallback, secondPlayer: true);

    public void DownCallbackP2() => Guided(OperateType.Down, m_AllowOp, ref m_DownGuideCallback, secondPlayer: true);

    public void CancelUpCallbackP2() => Operate(OperateType.CancelUp, m_AllowOp, secondPlayer: true);

    public void CancelDownCallbackP2() => Operate(OperateType.CancelDown, m_AllowOp, secondPlayer: true);

    public void AssistSkill1Callback() =>
        Guided(OperateType.AssistSkill1, AllowsAssist, ref m_AssistSkillGuideCallback);

    public void AssistSkill2Callback() => Operate(OperateType.AssistSkill2, AllowsAssist);

    public void ExtraSkillCallback() => Guided(OperateType.ExtraSkill, m_AllowOp, ref m_ExtraSkillGuideCallback);

    public void DegCallback(LFloat deg) => Point(OperateType.Deg, deg, LVector2.zero);

    public void PosCallback(LVector2 pos) => Point(OperateType.Pos, LFloat.zero, pos);

    /// <summary>Whether there is no second player at this device, so that both sets of keys serve the first.</summary>
    public bool OnlyP1() =>
        GameLogic is not { ConstStateService: { FightMode: FightMode.Client, ConstData.PlayerCount: not 1 } }
        // The world has no level until loading is over.
        || GetLogicWorld()?.LevelSystem?.Info.LevelSpecialMode == LevelSpecialMode.Pvp;

    private void OpenGates()
    {
        (m_AllowOp, m_AllowAssistSkill) = (true, true);
        m_UpGuideCallback = m_DownGuideCallback = m_AssistSkillGuideCallback = null;
    }

    private void Guided(OperateType type, bool isAllowed, ref Action? guide, bool secondPlayer = false)
    {
        // Outside a fight the press is dropped before the guide is touched, so the guide keeps
        // waiting.
        if (!IsInFight())
            return;

        // A waiting guide passes the press with the gate closed; with the gate open it is still
        // called and used up.
        Operate(type, isAllowed || guide is not null, secondPlayer);
        guide?.Invoke();
        // The ref reaches the field itself, so the next press depends on the gate alone.
        guide = null;
    }

    private void Operate(OperateType type, bool isAllowed, bool secondPlayer = false)
    {
        if (!isAllowed)
            return;

        // In a client fight for two that is not PvP, the press goes to the second player; where
        // OnlyP1 holds, it counts as the first player's.
        if (secondPlayer && !OnlyP1())
            GameLogic?.InputService.AddP2Input(type);
        else
            GameLogic?.InputService.AddInput(type, isAuto: false);
    }

    private void Point(OperateType type, LFloat deg, LVector2 pos)
    {
        if (m_AllowOp)
            GameLogic?.InputService.AddInput(type, deg, pos, isAuto: false);
    }
}
