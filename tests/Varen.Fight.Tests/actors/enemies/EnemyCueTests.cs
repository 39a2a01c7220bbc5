/*
 * Checks what a part of an enemy's action sets off besides movement: its skill, the calls that
 * tell the view what to show, and the splash on entering water. Each test gives the enemy its
 * parts through Plays before spawning it, then reads the result from the enemy, the host's
 * recorded calls or the logged errors.
 */
namespace VarenClient.Tests;

public class EnemyCueTests : EnemyTestBase
{
    [Fact]
    public void A_part_casts_its_skill_once_at_its_skill_point_each_time_it_plays()
    {
        Builder.AddSkill(
            10,
            new SkillPartInfo
            {
                TriggerType = SkillTriggerType.Ai,
                ResultType = SkillResultType.AddEnemyEnergy,
                ResultValue = 1,
            }
        );
        Plays(
            new ActionPartInfo
            {
                Duration = 120,
                SkillId = 10,
                SkillPoint = 60,
            }
        );
        var enemy = Spawn();

        // The part lasts four ticks and its skill point is two ticks in, so the energy rises at
        // the third reading and, after the part has started over, at the seventh.
        Assert.Equal([0, 0, 1, 1, 1, 1, 2, 2], Trace(8, () => enemy.CurEnergy.ToInt()));
    }

    [Fact]
    public void A_starting_part_tells_the_view_once_and_in_order()
    {
        Record.TipList = ["first", "second"];
        Builder.Add(new FightShowInfo { FightShowId = 3, ContentList = [new() { Duration = 500 }] });
        Plays(
            new ActionPartInfo
            {
                Duration = Endless,
                BubbleId = 1,
                TimelineId = 2,
                FightShowId = 3,
                ShowTipId = 2,
                BossActive = true,
                ChildOperateList = [new()],
            }
        );
        var enemy = Spawn();
        Fight.Watch(enemy);
        // Clears what spawning and watching recorded. The enemy is then updated directly, so that
        // only its own calls are listed, and twice, to show that the cues are not repeated.
        Fight.Host.Calls.Clear();

        enemy.DoUpdate(Share(30));
        enemy.DoUpdate(Share(30));

        Assert.Equal(
            [
                "ChangeAnimation",
                "PlaySound",
                "PlayBubble",
                "PlayTimeline",
                "PlayFightShow",
                "ShowFightTip",
                "HideEntityChild",
            ],
            Fight.Host.Calls.Select(call => call.Name)
        );
        // Tip ids count from 1, so 2 is the second entry of the list.
        Assert.Equal(["second"], Fight.Host.CallsTo("ShowFightTip")[0]);
        Assert.False(Fight.World.HeroSystem.GetAllowOperate());
    }

    [Fact]
    public void Cues_that_lead_nowhere_are_logged_and_skipped()
    {
        Plays(
            new ActionPartInfo
            {
                Duration = Endless,
                CameraId = 9,
                FightShowId = 9,
                ShowTipId = 1,
            }
        );

        Spawn(ticks: 2);

        // One error for each of the three cues, although the part runs for two ticks: the camera
        // and the show have no record, and the tip list has no entry.
        Assert.Equal(3, Fight.Errors.Count);
        Assert.DoesNotContain(Fight.Host.Calls, call => call.Name is "PlayFightShow" or "ShowFightTip");
    }

    [Fact]
    public void It_splashes_at_the_surface_as_it_dives_in()
    {
        (Builder.Level.EnableWaterLevel, Builder.Level.WaterLevel) = (true, 100);
        Record.EnterWaterEffectId = Builder.AddDrifter(50, LVector2.zero);
        Plays(new ActionPartInfo { Duration = Endless, MoveParameter = new(0, -1000) });

        // It sinks 30 a tick from 300, so it is at 120 after six ticks and at 90 after seven. The
        // splash still appears at the surface, 100, and the remaining five ticks under water add
        // no other.
        Spawn(ticks: 12);

        Assert.Equal(new LVector2(1500, 100), Assert.Single(Fight.All<BulletEntity>()).Transform.Pos);
    }
}
