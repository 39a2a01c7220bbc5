/*
 * Checks how far and how fast the level scrolls: plain rolling, eased changes, stops, rushes, the
 * terrain end and versus fights, and also how a level reads its difficulty record. Tuning and
 * entries are set on the builder first; then the fight is stepped a counted number of ticks. A
 * tick lasts 0.03 s and the map rolls 700 a second at ratio one, so a tick moves it by 21.
 */
namespace VarenClient.Tests;

public class MapRollTests
{
    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void The_level_scrolls_and_its_terrain_slides_the_other_way()
    {
        using var fight = m_Builder.Start();
        fight.Step(10);

        Assert.Equal(new LVector2(210, 0), fight.Level.WorldPos);
        Assert.Equal([-210, 3790], fight.Level.TerrEntities.Select(terr => terr.Transform.Pos.x.ToInt()));
    }

    // Halfway, at t = 0.51: 1 + (1 - cos 0.801) going up and 1 - sin 0.801 going down.
    [Theory]
    [InlineData(2, 1304)]
    [InlineData(0, 282)]
    public void A_change_starts_gently_going_up_and_briskly_going_down(int target, int rawHalfway)
    {
        using var fight = m_Builder.Start();
        fight.Step();
        fight.Level.SetMapRollChange(target, LFloat.one);

        // The first tick still shows the old ratio, at t = 0. Another 17 ticks make 0.51 s, and 17
        // more make 1.02 s, past the one second of the change, where the target must be met
        // exactly.
        fight.Step();
        Assert.Equal(LFloat.one, fight.Level.MapRollSpeedRatio);
        fight.Step(17);
        Assert.InRange(fight.Level.MapRollSpeedRatio._val, rawHalfway - 3, rawHalfway + 3);
        fight.Step(17);
        Assert.Equal(new LFloat(target), fight.Level.MapRollSpeedRatio);
    }

    [Fact]
    public void A_stop_holds_the_map_for_its_time_and_then_lets_it_roll()
    {
        // Without an easing time the ratio is back at once, so the first tick after the stop moves
        // the full 21.
        m_Builder.Tuning.MapRollChangeTime = LFloat.zero;
        using var fight = m_Builder.Start();
        fight.Level.SetMapRollStop(1000);

        fight.Step(35);
        Assert.Equal(LVector2.zero, fight.Level.WorldPos);
        fight.Step();
        Assert.Equal(new LVector2(21, 0), fight.Level.WorldPos);
    }

    [Fact]
    public void A_rush_holds_its_ratio_and_then_eases_down_to_no_less_than_one()
    {
        (m_Builder.Tuning.RushSpeedRatio, m_Builder.Tuning.RushDuration) = (3, 2);
        using var fight = m_Builder.Start();
        fight.World.HeroSystem.StartRush(FightBuilder.FloorY, LFloat.zero);

        List<int> speeds = [];
        for (var tick = 0; tick < 66; tick++)
        {
            fight.Step();
            speeds.Add(fight.Level.GetMapRollSpeed());
        }

        // 2100 is three times 700. The 66 ticks last 1.98 s, just short of the duration, so the
        // last speed is near 700 but need not equal it.
        Assert.All(speeds[..35], speed => Assert.Equal(2100, speed));
        Assert.InRange(speeds[35], 2000, 2099);
        Assert.Equal(speeds.OrderDescending(), speeds);
        Assert.InRange(speeds[^1], 700, 720);
    }

    [Fact]
    public void After_the_terrain_end_the_map_stays_put_while_the_end_distance_grows()
    {
        m_Builder.SetEntries(1);
        using var fight = m_Builder.Start();
        fight.Step();
        Assert.True(fight.Level.TerrEnd);

        fight.Level.SetMapRollChange(3);
        fight.Step(100);

        Assert.Equal(LFloat.zero, fight.Level.GetMapRollSpeed());
        Assert.Equal(new LFloat(3150), fight.Level.TerrEndDistance);
    }

    [Fact]
    public void A_versus_fight_waits_and_stands_still_without_ever_ending_its_terrain()
    {
        m_Builder.AddHero(m_Builder.AddTeamB());
        m_Builder.SetEntries(1);
        m_Builder.Tuning.PvpStartWaitTime = 1;
        using var fight = m_Builder.Start();
        fight.Step(50);

        // One second less 34 ticks of 0.03 s is -0.02. It still reads that after 50 ticks, so the
        // countdown stops once it has run out.
        Assert.Equal(LFloat.FromRaw(-20), fight.Level.WaitTime);
        Assert.Equal(LVector2.zero, fight.Level.WorldPos);
        Assert.False(fight.Level.TerrEnd);
    }

    [Fact]
    public void A_zero_difficulty_ratio_is_mended_without_writing_the_shared_record()
    {
        var shared = m_Builder.Config.LevelDifficultyDataDic[1];
        shared.HpRatio = 2;
        using var fight = m_Builder.Start();

        Assert.Equal((LFloat.one, new LFloat(2)), (fight.Level.Difficulty.AtkRatio, fight.Level.Difficulty.HpRatio));
        Assert.Equal(LFloat.zero, shared.AtkRatio);
    }
}
