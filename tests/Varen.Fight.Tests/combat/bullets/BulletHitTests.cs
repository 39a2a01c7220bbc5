/*
 * Checks what happens when a bullet meets a target: who may be hit, how often, and what the hit
 * does. Range.Fire releases the bullet, Range.Collide runs the hit check without moving time on,
 * and HpLost shows the damage, 100 for a plain hit. The later cases treat shields and weak points,
 * which are bullets too but take damage through TakeShieldDamage and may release an effect bullet
 * when they break. Box decides how a bullet hits and Part what result it gives.
 */
namespace VarenClient.Tests;

public sealed class BulletHitTests : BulletTestBase
{
    /// <summary>
    /// A hit count of 0 works like 1. Piercing ignores the count: all four enemies are hit and the
    /// bullet lives on.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 100, 0, 0, 0 })]
    [InlineData(false, 1, new[] { 100, 0, 0, 0 })]
    [InlineData(false, 3, new[] { 100, 100, 100, 0 })]
    [InlineData(true, 1, new[] { 100, 100, 100, 100 })]
    public void It_hits_each_target_once_until_its_hits_are_spent(bool pierce, int hitCount, int[] lost)
    {
        (Box.Pierce, Box.HitCount) = (pierce, hitCount);
        var enemies = lost.Select(_ => Range.EnemyAt(0)).ToList();
        var bullet = Range.Fire();
        Range.Collide();
        // The second check must add nothing for enemies already hit, even with a piercing bullet
        // still in place.
        Range.Collide();
        Assert.Equal(lost, enemies.Select(HpLost));
        Assert.Equal(!pierce, bullet.IsDestroyed);
    }

    /// <summary>
    /// The samples lie at 0, 100, 200, 300 and 400 ms. At exactly 200 the target is still
    /// protected; the second hit comes at 300.
    /// </summary>
    [Fact]
    public void A_piercing_bullet_hits_again_only_after_more_than_its_reset_time()
    {
        (Box.Pierce, Box.PierceResetTime) = (true, 200);
        var enemy = Range.EnemyAt(0);
        Range.Fire();
        Assert.Equal(
            [100, 100, 100, 200, 200],
            Trace(
                4,
                () =>
                {
                    Range.Collide();
                    return HpLost(enemy);
                }
            )
        );
    }

    [Theory]
    [InlineData(false, 0, 100)]
    [InlineData(true, 100, 0)]
    public void A_locked_bullet_passes_through_others(bool ignoresLock, int otherLost, int lockedLost)
    {
        Box.HitIgnoreLocked = ignoresLock;
        var (other, locked) = (Range.EnemyAt(0), Range.EnemyAt(0));
        List<BaseEntity> targets = [locked];
        Range.Fire(lockedOn: targets);
        // The bullet must keep its lock when the caller empties the list it passed in.
        targets.Clear();
        Range.Collide();
        // When the lock is ignored, the other enemy uses up the single hit and the locked one gets
        // nothing.
        Assert.Equal((otherLost, lockedLost), (HpLost(other), HpLost(locked)));
    }

    /// <summary>
    /// Both sides must agree: the box has to force the attack and the enemy has to accept it. A
    /// bullet that hits is spent, so IsDead shows the outcome.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_ignored_target_is_hit_only_by_a_forced_attack_that_it_accepts(bool forces, bool accepts, bool hits)
    {
        Box.ForceAttack = forces;
        var enemy = Range.EnemyAt(0);
        (enemy.BeIgnoreFromSkill, enemy.ReceiveForceAttack) = (1, accepts);
        var bullet = Range.Fire();
        Range.Collide();
        Assert.Equal(hits, bullet.IsDead);
    }

    [Theory]
    [InlineData(EnemyType.SkillBall, false)]
    [InlineData(EnemyType.Normal, true)]
    public void It_may_spare_skill_balls(EnemyType type, bool hits)
    {
        Box.NotHitSkillBall = true;
        // The type belongs to the enemy's record, so it has to be set before EnemyAt places one.
        Range.Builder.AddEnemy(BulletRange.EnemyId, type);
        Range.EnemyAt(0);
        var bullet = Range.Fire();
        Range.Collide();
        Assert.Equal(hits, bullet.IsDead);
    }

    /// <summary>
    /// Four ways to have no result: a pure effect, the unknown id 404, a magnet, and a skill part
    /// that picks its own caster. None of these bullets may be used up on the enemy.
    /// </summary>
    [Fact]
    public void Bullets_with_no_result_to_give_fly_on()
    {
        var enemy = Range.EnemyAt(0);
        Range.System.CreateBulletBoxEffect(BulletRange.BulletId, Range.Hero, BulletRange.Muzzle);
        Range.System.CreateBulletBox(
            BulletRange.BulletId,
            Range.Hero,
            404,
            1,
            1,
            BulletRange.Muzzle,
            0,
            null,
            null,
            null
        );
        Range.System.CreateMagnet(BulletRange.BulletId, Range.Hero, BulletRange.Muzzle);
        Part.PickerType = SkillPickerType.Self;
        Range.Fire();
        Range.Collide();
        Assert.All(Range.Bullets, bullet => Assert.False(bullet.TakeSkillEffect(enemy)));
        Assert.Equal((4, 0), (Range.Bullets.Count, HpLost(enemy)));

        // The flag is changed with the bullets already in flight and still counts, so it is read
        // at the hit. Only the fired bullet gains a result: it is spent, leaving three.
        Part.CreateResultWhenBulletHit = true;
        Range.Collide();
        Assert.Equal((3, 100), (Range.Bullets.Count, HpLost(enemy)));
    }

    /// <summary>
    /// Reversing turns the box centre from (20, 5) to (-20, 5), and the pilot starts there. It
    /// keeps the id of the skill that fired the first bullet, and the enemy loses no health.
    /// </summary>
    [Fact]
    public void A_pilot_is_released_from_the_mirrored_box_in_place_of_the_result()
    {
        Range.AddOtherBullet(OtherBulletId);
        (Box.PilotBulletId, Box.BoundingCenter) = (OtherBulletId, new LVector2(20, 5));
        Range.Reverse();
        var enemy = Range.EnemyAt(0);
        Assert.Equal(new LVector2(-1, 1), Range.Fire().PrefabScale);
        Range.Collide();
        var pilot = Assert.Single(Range.Bullets);
        Assert.Equal(
            (OtherBulletId, BulletRange.SkillId, new LVector2(-20, 5), 0),
            (pilot.BulletId, pilot.BelongSkillId, Travel(pilot), HpLost(enemy))
        );
    }

    /// <summary>
    /// Damage and healing use the bullet groups, shields and weak points the body groups.
    /// ReverseBounding swaps the team. Only the PvpProp rows fill the second group, so that such a
    /// bullet counts for both teams.
    /// </summary>
    [Theory]
    [InlineData(null, SkillResultType.Damage, false, CollisionGroup.TeamABullet, CollisionGroup.None)]
    [InlineData(null, SkillResultType.Heal, true, CollisionGroup.TeamBBullet, CollisionGroup.None)]
    [InlineData(null, SkillResultType.Shield, false, CollisionGroup.TeamABody, CollisionGroup.None)]
    [InlineData(EnemyType.Normal, SkillResultType.DamagePer, false, CollisionGroup.TeamBBullet, CollisionGroup.None)]
    [InlineData(EnemyType.Normal, SkillResultType.WeakPoint, true, CollisionGroup.TeamABody, CollisionGroup.None)]
    [InlineData(
        EnemyType.PvpProp,
        SkillResultType.Damage,
        false,
        CollisionGroup.TeamBBullet,
        CollisionGroup.TeamABullet
    )]
    [InlineData(EnemyType.PvpProp, SkillResultType.Shield, true, CollisionGroup.TeamABody, CollisionGroup.TeamBBody)]
    public void Owner_and_result_decide_its_side(
        EnemyType? owner,
        SkillResultType result,
        bool reverseBounding,
        CollisionGroup group,
        CollisionGroup group2
    )
    {
        (Part.ResultType, Box.ReverseBounding) = (result, reverseBounding);
        Range.Builder.AddEnemy(BulletRange.EnemyId, owner ?? EnemyType.Normal);
        var bullet = Range.Fire(owner is null ? null : Range.EnemyAt(500));
        Assert.Equal((group, group2), (bullet.BoundingBox.Group, bullet.BoundingBox.Group2));
        // Auto fight takes only damage results as a danger, whichever side fired them.
        Assert.Equal(result is SkillResultType.Damage or SkillResultType.DamagePer, bullet.AutoFightDanger);
    }

    /// <summary>
    /// Each hit deals 2. A normal shield of 3 breaks on the second hit, while a count shield loses
    /// one per hit whatever the damage. Two free hits put that off from 3 to 5.
    /// </summary>
    [Theory]
    [InlineData(ShieldType.Normal, 0, 2)]
    [InlineData(ShieldType.Count, 0, 3)]
    [InlineData(ShieldType.Count, 2, 5)]
    [InlineData(ShieldType.Infinite, 0, 9)]
    public void A_shield_of_3_breaks_by_its_type(ShieldType type, int freeHits, int hitsTaken)
    {
        Range.AddOtherBullet(OtherBulletId);
        (Part.ResultType, Part.ResultValue, Part.ResultSelector3, Part.EffectBulletId) = (
            SkillResultType.Shield,
            3,
            (int)type,
            OtherBulletId
        );
        var shield = Range.Fire();
        shield.ShieldIgnoreDamageCount = freeHits;
        var hits = 0;
        // The limit of 9 ends the loop for the infinite shield, which never breaks and so releases
        // no effect.
        for (; hits < 9 && !shield.IsDead; hits++)
            shield.TakeShieldDamage(2);
        Assert.Equal((hitsTaken, type == ShieldType.Infinite ? 0 : 1), (hits, CountOf(OtherBulletId)));
    }

    [Fact]
    public void A_shield_that_is_cleared_by_the_skills_it_sets_off_leaves_nothing_behind()
    {
        Range.Builder.AddListener(5, SkillTriggerType.ReleaseShield);
        Range.Builder.AddHero(5);
        (Part.ResultType, Box.ShowDestroyPath) = (SkillResultType.Shield, true);
        // This clears the bullets while the shield is still being released, before Cast returns.
        // The release has to cope with its own shield being gone.
        Range.Hero.Skiller.GetSkillPart(5, 1)!.StartCastEvent = Range.System.ClearAllBullet;

        Range.Cast();

        Assert.Empty(Range.Bullets);
    }

    /// <summary>
    /// Two skills listen, one for the release and one for the death, and each answers with a bullet
    /// of its own id that can be counted.
    /// </summary>
    [Fact]
    public void A_shield_tells_its_owners_skills_of_its_release_and_once_of_its_death()
    {
        const int OnRelease = 81,
            OnDeath = 82;
        Range.AddOtherBullet(OnRelease);
        Range.AddOtherBullet(OnDeath);
        Range.Builder.AddSkill(
            5,
            new()
            {
                TriggerType = SkillTriggerType.ReleaseShield,
                PickerType = SkillPickerType.Bullet,
                BulletId = OnRelease,
            },
            new()
            {
                TriggerType = SkillTriggerType.ShieldDie,
                PickerType = SkillPickerType.Bullet,
                BulletId = OnDeath,
            }
        );
        Range.Builder.AddHero(5);
        (Part.ResultType, Box.ShowDestroyPath) = (SkillResultType.Shield, true);
        Range.Cast();
        var shield = Range.Bullets[0];
        Assert.Equal((1, 0), (CountOf(OnRelease), CountOf(OnDeath)));
        shield.DoDie();
        // A second death call must not set off the death skill again.
        shield.DoDie();
        Assert.Equal((1, 1), (CountOf(OnRelease), CountOf(OnDeath)));
    }

    /// <summary>
    /// The raw values are shares of the boss's health: 100 is a tenth, giving 100 points, and 250 a
    /// quarter, giving the 250 lost at the break. After 30 damage the first release dies unbroken,
    /// so the second starts at 70 of 100.
    /// </summary>
    [Fact]
    public void A_weak_point_keeps_its_wounds_between_releases_and_hurts_its_owner_when_it_breaks()
    {
        Range.AddOtherBullet(OtherBulletId);
        (Part.ResultType, Part.EffectBulletId) = (SkillResultType.WeakPoint, OtherBulletId);
        (Part.ResultValue2, Part.ResultValue3) = (LFloat.FromRaw(100), LFloat.FromRaw(250));
        var boss = Range.EnemyAt(500);
        var first = Range.Fire(boss);
        first.TakeShieldDamage(30);
        first.DoDie();

        var second = Range.Fire(boss);
        Assert.Equal(
            (new LFloat(100), new LFloat(70), false),
            (second.ShieldMaxHp, second.ShieldCurHp, boss.WeakPointBreak)
        );
        second.TakeShieldDamage(70);
        Assert.Equal((250, true, 3), (HpLost(boss), boss.WeakPointBreak, CountOf(OtherBulletId)));
        // A break wipes the stored wounds, and the next weak point starts full again.
        Assert.Equal(new LFloat(100), Range.Fire(boss).ShieldCurHp);
    }
}
