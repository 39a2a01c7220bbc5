namespace VarenClient;

public sealed partial class HeroEntity
{
    // When each queued operation falls due, on the hero's own clock.
    private readonly List<int> m_TimeToUp = [];
    private readonly List<int> m_TimeToDown = [];
    private readonly List<int> m_TimeToCancelUp = [];
    private readonly List<int> m_TimeToCancelDown = [];
    private int m_OperateTime;

    /// <summary>Queues at most one operation from its player's input of this tick.</summary>
    public void ExecuteInput()
    {
        if (!HeroSystem.GetAllowOperate() || !OnFoot)
            return;

        var input = BelongPlayer.Input;
        if (input.Up)
            AddDelayOperate(OperateType.Up);
        else if (input.Down)
            AddDelayOperate(OperateType.Down);
        else if (input.CancelUp)
            AddDelayOperate(OperateType.CancelUp);
        else if (input.CancelDown)
            AddDelayOperate(OperateType.CancelDown);
    }

    public void AddDelayOperate(OperateType inputType)
    {
        var reversed = HeroSystem.GetReverseOperate(EntityTeam);
        var queue = inputType switch
        {
            OperateType.Up => reversed ? m_TimeToDown : m_TimeToUp,
            OperateType.Down => reversed ? m_TimeToUp : m_TimeToDown,
            OperateType.CancelUp => m_TimeToCancelUp,
            OperateType.CancelDown => m_TimeToCancelDown,
            _ => null,
        };
        queue?.Add(m_OperateTime + FightConfig.HeroOperateDelayTime * HeroControlId);
    }

    public void HandleOperate(LFloat deltaTime)
    {
        var due = new DueOperations(
            TakeDue(m_TimeToUp),
            TakeDue(m_TimeToDown),
            TakeDue(m_TimeToCancelUp),
            TakeDue(m_TimeToCancelDown)
        );
        m_DownWhenInWater = (m_DownWhenInWater || due.Down) && !due.CancelDown;
        HoldAtSurface();

        if (!InWater)
        {
            if (due.Up)
                TryJump();
            if (due.Down)
                TryFall();
        }
        else if (HeroState == HeroStateType.Running)
        {
            SteerSwim(due);
            Swim();
        }

        // Last, so that a player's first hero acts in the very tick of the input.
        m_OperateTime += deltaTime.Milliseconds();
    }

    /// <summary>Only the local player's first hero is heard, or the whole row would echo it.</summary>
    public void PlayOperateSound(int soundId)
    {
        if (CheckControlLeader(World.SimulatorService.LocalPlayerId))
            EntityView?.PlaySound(soundId);
    }

    private bool TakeDue(List<int> queue)
    {
        if (queue.Count == 0 || m_OperateTime < queue[0])
            return false;
        queue.RemoveAt(0);
        return true;
    }

    private readonly record struct DueOperations(bool Up, bool Down, bool CancelUp, bool CancelDown);
}
