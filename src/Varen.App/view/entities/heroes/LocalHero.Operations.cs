/*
 * Delays the predicted hero's jumps and drops and carries them out. AddDelayOperate stamps each
 * with a due time on the m_OperateTime clock, TakeDue releases it, and TryJump and TryFall change
 * state and vertical speed if the hero may move.
 */
namespace VarenClient;

public sealed partial class LocalHero
{
    private readonly Queue<int> m_TimeToUp = [];
    private readonly Queue<int> m_TimeToDown = [];
    private int m_OperateTime;

    /// <summary>Queues a jump or a drop, put off by the hero's place in the row and by half the ping.</summary>
    public void AddDelayOperate(bool up)
    {
        if (!HeroSystem.GetAllowOperate())
            return;

        var rowDelay = FightConfig.HeroOperateDelayTime * heroData.HeroControlId;
        var pingDelay = WholeTicks(GameEntry.Fight.PingVal / 2) * TickLength;
        // Reversed controls swap the queues, so an upward input becomes a drop.
        var queue = up != HeroSystem.GetReverseOperate(heroData.EntityTeam) ? m_TimeToUp : m_TimeToDown;
        queue.Enqueue(m_OperateTime + rowDelay + pingDelay);
    }

    /// <summary>
    /// Only the head is tested, so a later input waits behind it even if its own time is due.
    /// </summary>
    private bool TakeDue(Queue<int> queue) =>
        queue.TryPeek(out var due) && due <= m_OperateTime && queue.TryDequeue(out _);

    private void TryJump()
    {
        var canJump = HeroState is HeroStateType.Running or HeroStateType.Jumping or HeroStateType.Falling;
        if (!canJump || !heroData.CheckCanMove())
            return;

        // A jump out of Jumping or Falling is the second one, and neither second state allows
        // another.
        HeroState = HeroState == HeroStateType.Running ? HeroStateType.Jumping : HeroStateType.SecondJumping;
        LocalMover.SetSpeedY(FightConfig.JumpSpeed);
    }

    private void TryFall()
    {
        var canFall = HeroState is HeroStateType.Running or HeroStateType.Jumping or HeroStateType.SecondJumping;
        if (!canFall || !heroData.CheckCanMove())
            return;

        if (HeroState == HeroStateType.Running)
        {
            // A drop from the lowest floor asks for a slide.
            m_NeedSlide |= LocalMover.CurrentFloor == LocalMover.MinFloor && !IsAirborne;
            m_SlideTime = LFloat.zero;
        }

        HeroState = HeroState == HeroStateType.SecondJumping ? HeroStateType.SecondFalling : HeroStateType.Falling;
        LocalMover.SetSpeedY(FightConfig.FallSpeed);
        LocalMover.SetFallingThrough();
    }
}
