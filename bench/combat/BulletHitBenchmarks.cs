/*
 * Times a hit in two ways: CollisionToHitPoints lets one piercing bullet strike again and again,
 * while ReleaseToHitPoints casts anew for each hit. Both end in Hit, which throws if no damage
 * arrived and then restores the enemy for the next call.
 */
namespace VarenClient.Bench;

/// <summary>What one hit costs: from the collision pass to the target's hit points, and with the bullet's whole life.</summary>
public class BulletHitBenchmarks
{
    private BulletRange m_Range = null!;
    private EnemyEntity m_Enemy = null!;
    private BulletEntity m_Beam = null!;

    [GlobalSetup(Target = nameof(CollisionToHitPoints))]
    public void SetupBeam()
    {
        Setup();
        m_Range.Box.Pierce = true;
        m_Beam = m_Range.Fire();
    }

    [GlobalSetup(Target = nameof(ReleaseToHitPoints))]
    public void Setup()
    {
        m_Range = new BulletRange();
        m_Range.Builder.RecordsCalls = false;
        m_Enemy = m_Range.EnemyAt(0);
    }

    [Benchmark]
    public void CollisionToHitPoints()
    {
        // Forgets the enemy already struck, which the beam would otherwise pass over from the
        // second call on.
        m_Beam.BoundingBox.NoCheckIdList.Clear();
        Hit();
    }

    [Benchmark]
    public void ReleaseToHitPoints()
    {
        m_Range.Cast();
        Hit();
    }

    private void Hit()
    {
        m_Range.Collide();
        m_Range.Fight.World.SkillSystem.DoUpdate(LFloat.zero);
        if (m_Enemy.Attribute.CurHp == m_Enemy.Attribute.MaxHp)
            throw new InvalidOperationException("The bullet missed.");
        m_Enemy.Attribute.CurHp = m_Enemy.Attribute.MaxHp;
    }
}
