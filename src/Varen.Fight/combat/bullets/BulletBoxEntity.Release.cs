/*
 * Times and performs the releases of a bullet box. CheckRelease waits out the delay, then releases
 * the whole combo at once or one bullet per gap, and hands over to CheckEnd when the combo is
 * full. CheckEnd either destroys the box or calls BeginLoop, which resets the counters for another
 * round.
 */
namespace VarenClient;

public sealed partial class BulletBoxEntity
{
    private void BeginLoop(int delay)
    {
        m_ComboGapTime = m_ComboCount = m_ActiveDelay = 0;
        m_TargetActiveDelay = delay;
    }

    private void CheckRelease(LFloat deltaTime)
    {
        // The update that reaches the delay only counts; the release comes with the next one. A
        // delay of 100 with updates of 33 passes it at 132 on the fourth and releases on the
        // fifth. A delay of 0 releases within DoStart.
        if (m_ActiveDelay < m_TargetActiveDelay)
        {
            m_ActiveDelay += deltaTime.Milliseconds();
            return;
        }
        if (!Info.NotDestroy && BelongEntity.IsDead)
        {
            DoDestroy();
            return;
        }
        if (FollowsAnchor)
            MoveToAnchor();
        if (Info.GapTime == 0)
            Release(Info.ComboNum);
        else if (m_ComboCount == 0 || m_ComboGapTime >= Info.GapTime)
            Release(1);
        // Added after the release has reset it, so the releasing update already counts towards the
        // next gap.
        m_ComboGapTime += deltaTime.Milliseconds();
        if (m_ComboCount >= Info.ComboNum)
            CheckEnd();
    }

    private void Release(int count)
    {
        World.BulletSystem.EnsureRoomFor(count, BulletId);
        for (var i = 0; i < count; i++)
            ReleaseBullet();
        PlayReleaseSound();
    }

    private void ReleaseBullet()
    {
        var bullet = World.GameStateService.CreateEntity<BulletEntity>();
        bullet.InheritFrom(this);
        bullet.ComboIndex = m_ComboCount;
        bullet.PrefabName = GetPrefabName();
        bullet.Transform.Pos = Transform.Pos + NextOffset();
        bullet.Transform.Deg = NextAngle();
        bullet.DoStart();
        m_ComboGapTime = 0;
        m_ComboCount++;
    }

    /// <summary>
    /// In order, the first bullet gets no offset and the third gets twice ReleasePosition.
    /// </summary>
    private LVector2 NextOffset() =>
        Info.ReleasePositionType switch
        {
            ReleasePositionType.Order => Info.ReleasePosition * m_ComboCount,
            ReleasePositionType.Random => World.RandomService.RangeInOrder(Info.ReleasePosition),
            _ => throw new ArgumentOutOfRangeException(nameof(Info.ReleasePositionType)),
        };

    /// <summary>
    /// An enemy's 30 degrees become 210 and are not mirrored; for others a reversed attack turns 30
    /// into -30.
    /// </summary>
    private LFloat NextAngle()
    {
        var angle = Info.StartDeg;
        if (Info.RandomStartDeg && Info.StartDeg != Info.StartDegRange)
            angle = World.RandomService.RangeInOrder(Info.StartDeg, Info.StartDegRange);
        if (BelongEntity.EntityType == EntityType.Enemy)
            return angle + HalfTurn;
        return CheckReverse() ? -angle : angle;
    }

    private void PlayReleaseSound()
    {
        var soundId = CustomSoundId != 0 ? CustomSoundId : GetSoundId(Info.ReleaseSoundId);
        if (BelongEntity.EntityView is { } view)
            view.PlaySound(soundId);
        else
            World.AudioService.PlaySound(soundId);
    }

    private void CheckEnd()
    {
        // A LoopCount of 0 or 1 gives one round, and 3 gives three. Later rounds wait for
        // LoopDelay, not for ActiveDelay.
        if (++m_LoopCount >= Info.LoopCount)
            DoDestroy();
        else
            BeginLoop(Info.LoopDelay);
    }
}
