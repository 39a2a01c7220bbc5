/*
 * Pins the order in which a box, a bullet and a skill result write out their fields. Each test
 * brings one entity into being through the bullet arena, then hands it to AssertFields with the
 * expected names. That helper dumps the entity, cuts the text down to its labels and compares them
 * in sequence, so an added, dropped or moved field fails the test.
 */
using System.Text;

namespace VarenClient.Tests;

/// <summary>An entity's hash and dump come from one list, and peers compare hashes: its order must not change.</summary>
public sealed class CombatStateTests : BulletTestBase
{
    [Fact]
    public void A_box_lists_its_fields_in_order()
    {
        Box.ActiveDelay = 500;
        Range.Cast();

        AssertFields(
            """
            BeIgnoreFromSkill BelongSkillId BelongSkillPartId BulletId CustomSoundId EntityId FreezeRemainTime HasView
            IsDead IsDestroyed IsFreeze PrefabName ReceiveForceAttack WeakPointHp m_ActiveDelay m_ComboCount
            m_ComboGapTime m_CustomSkewPos m_LoopCount m_TargetActiveDelay BulletType EntityType Transform
            """,
            Range.Boxes[0]
        );
    }

    [Fact]
    public void A_bullet_lists_its_fields_in_order() =>
        AssertFields(
            """
            AutoFightDanger BeIgnoreFromSkill BelongSkillId BelongSkillPartId BulletId ComboIndex CurPathIndex CurSpeed
            EntityId FreezeRemainTime HasView IsDead IsDestroyed IsFreeze OnLand PrefabName PrefabScale
            ReceiveForceAttack ShieldCurHp ShieldMaxHp StartPosition WeakPointHp m_CircularAngle m_CircularCenter
            m_CircularRadius m_CreateBulletCount m_CreateBulletGapTime m_CurDuration m_FlyDuration m_FlyPosition
            m_FlySpeed m_LandY m_PathStartScale m_PierceResetCur m_TrackEntityId m_TrackPos m_TrackSkew BulletType
            EntityType BoundingBox Transform
            """,
            Range.Fire()
        );

    [Fact]
    public void A_result_lists_its_fields_in_order()
    {
        // The hit has to come first: it leaves behind the SkillResultEntity that is read back from
        // the fight below, and indexing an empty list would throw.
        Range.Fire().HitSelf();

        AssertFields(
            """
            BeIgnoreFromSkill EntityId FreezeRemainTime HasView IsDead IsDestroyed IsFreeze PrefabName
            ReceiveForceAttack WeakPointHp m_CurDuration m_ResultCount EntityType m_ResultTimeType Transform
            TargetIdList
            """,
            Fight.All<SkillResultEntity>()[0]
        );
    }

    /// <summary>
    /// Only labels count, never values. Pieces that start with a letter are fields; list entries
    /// such as "[0:100]" start with a bracket and drop out. Cutting at a colon or a space turns
    /// "m_BuffValue Count:1" into "m_BuffValue".
    /// </summary>
    private static void AssertFields(string expected, BaseEntity entity)
    {
        var dump = new StringBuilder();
        entity.DumpStr(dump, "");
        // The next field follows a list's closing bracket on the same line.
        var labels = dump.ToString()
            .Split(['\n', ']'], StringSplitOptions.RemoveEmptyEntries)
            .Where(line => char.IsLetter(line[0]))
            .Select(line => line.Split(':', ' ')[0]);
        Assert.Equal(expected.Split(' ', '\n'), labels);
    }
}
