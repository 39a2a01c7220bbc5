namespace VarenClient;

/// <summary>
/// Plays a player's heroes through the inputs that a person has. An AI player's autopilot is part of the fight and
/// runs on every peer. A human's runs on that device alone and reaches the fight only as recorded inputs.
/// </summary>
public sealed partial class AutoFight
{
    public int PlayerId;
    public bool IsAi;
    public bool IsPvp;
    public GamePlayer BelongPlayer = null!;

    private IRandomService m_Random = null!;
    private FightConfig m_FightConfig = null!;

    /// <summary>The hero at the front of the row, in the direction of attack.</summary>
    private HeroEntity? m_BelongHero;
    private int m_WaitTime;
    private bool m_Operated;

    public WorldSystem World { get; set; } = null!;
    public AutoFightStatus Status { get; set; }
    public bool IsAuto { get; private set; }
    public bool IsAutoAssist { get; private set; }

    /// <summary>The row attacks to the left.</summary>
    public bool IsReverse { get; private set; }

    private HeroSystem HeroSystem => World.HeroSystem;

    private EntityTeam Team => BelongPlayer.EntityTeam;

    public void DoStart()
    {
        m_FightConfig = World.FightConfig;
        m_Random = IsAi ? World.RandomService : OwnGenerator();
        foreach (var lane in m_Lanes)
            WireProbes(lane);

        IsAuto = IsAutoAssist = IsAi;
        Status = IsAi ? AutoFightStatus.Check : AutoFightStatus.Disable;
    }

    public void DoUpdate(LFloat deltaTime)
    {
        if (IsAutoAssist)
            CastAssistSkills();
        if (!IsAuto)
            return;

        if (FindLeader() is { } leader && leader != m_BelongHero)
            AttachHero();
        if (m_BelongHero is null)
            return;

        if (IsPvp)
            UpdatePvp(deltaTime);
        else
            UpdatePve(deltaTime);
    }

    /// <summary>Switch it on once the heroes exist: without a leader it gets no probes.</summary>
    public void SetAutoFight(bool auto)
    {
        auto &= !World.LevelSystem.Info.DisableAutoFight;
        if (IsAi || auto == IsAuto)
            return;

        IsAuto = auto;
        if (auto)
            BuildProbes();
        else
            RemoveProbes();
    }

    public void SetAutoAssist(bool auto) => IsAutoAssist = IsAi || auto;

    public void SetAttackDirection(bool reverse)
    {
        if (reverse == IsReverse)
            return;

        IsReverse = reverse;
        if (IsAuto)
            MirrorProbes();
    }

    /// <summary>Stands back for a while after the player has moved by hand.</summary>
    public void PauseAuto()
    {
        if (!IsAi && IsAuto)
            WaitFor(m_FightConfig.PauseAutoTime);
    }

    public void Operate(bool up) => Steer(up ? OperateType.Up : OperateType.Down);

    public void OperateCancel(bool up) => Steer(up ? OperateType.CancelUp : OperateType.CancelDown);

    private RandomService OwnGenerator()
    {
        var random = new RandomService();
        random.InitSeed(unchecked((uint)World.ConstStateService.ConstData.RandomSeed));
        return random;
    }

    private HeroEntity? FindLeader() =>
        IsReverse ? HeroSystem.GetLastValidHero(Team, PlayerId) : HeroSystem.GetFirstValidHero(Team, PlayerId);

    private void CastAssistSkills()
    {
        if (HeroSystem.GetTeamData(Team) is not { } team || team.AssistSkiller.PlayerId != PlayerId)
            return;

        var assist = team.AssistSkiller;
        if (IsReady(assist, assist.Skill1MainPart) && assist.CheckAutoCast(1))
            Give(OperateType.AssistSkill1);
        if (IsReady(assist, assist.Skill2MainPart) && assist.CheckAutoCast(2))
            Give(OperateType.AssistSkill2);
    }

    private static bool IsReady(AssistSkillerEntity assist, SkillPart? part) =>
        part is not null
        && part.GetRemainCd() <= LFloat.zero
        && assist.Point >= part.PartInfo.TriggerSelector * AssistSkillerEntity.ChargePoint;

    /// <summary>True for up, false for down, null when neither way is open. Draws only when both are.</summary>
    private bool? PickWay(bool up, bool down) =>
        (up, down) switch
        {
            (true, true) => m_Random.Range(1, 3) == 1,
            (false, false) => null,
            _ => up,
        };

    private void Steer(OperateType type)
    {
        m_Operated = true;
        Give(type);
    }

    private void Give(OperateType type)
    {
        if (IsAi)
            BelongPlayer.Input.Add(type);
        else
            World.InputService.AddInput(type, isAuto: true);
    }
}
