/*
 * Checks how the hero's view follows its entity: smoothing, clips, head bar, shadow, seats on
 * vehicles and sounds. Except for the first test, which runs the smoothing alone, each one loads a
 * fight, changes the hero or calls its view, and reads the result after a Redraw or Tick. Redraw
 * shows a change with no tick passing, while Tick also moves the fight on. Clip lengths are tested
 * by advancing the puppet itself.
 */
namespace VarenClient.Tests;

public sealed class HeroViewTests : ShownFightTestBase
{
    [Fact]
    public void Smoothing_spreads_a_step_over_the_frames_of_its_tick()
    {
        var smoothing = new SmoothMove();
        // Advance gives the step for a frame, not a position. A third of 30 is 10, and each later
        // frame moves 0.95 of the one before. The three add up to 28.525 and leave 1.475.
        foreach (var expected in (float[])[10, 9.5f, 9.025f])
            AssertNear(expected, 0, smoothing.Advance(new Vector2(30, 0), worldTick: 1, 1f / 3, 0.05f));

        // Two ticks in one frame: 60 / 6 and a twentieth of the 1.475 that was left.
        AssertNear(10.074f, 0, smoothing.Advance(new Vector2(90, 0), worldTick: 3, 1f / 3, 0.05f));
    }

    [Theory]
    [InlineData(499_999, 800)]
    [InlineData(500_999, 1300)]
    [InlineData(-812_999, -12)]
    public void A_view_that_is_far_from_its_entity_jumps_to_the_whole_unit(long rawShift, float x)
    {
        Load();
        FinishLoading();
        // Raw values are thousandths. A shift of 499.999 does not yet make the view jump, but
        // 500.999 does. The place is cut toward zero: 1300.999 gives 1300 and −12.999 gives −12.
        Hero.Transform.Pos.x = 800 + LFloat.FromRaw(rawShift);
        Redraw();

        Assert.Equal(x, HeroView.Node.Position.X);
    }

    [Fact]
    public void A_double_jump_goes_through_its_clips_and_a_pause_holds_them()
    {
        Play();
        List<string?> clips = [];
        for (var tick = 0; tick < 70; tick++)
        {
            if (tick is 0 or 8)
                Host.UpCallback();
            // Pauses ticks 2 to 5, early in the first jump. At tick 5 the list may hold only the
            // first clip, so a pause that let the animation run on would fail.
            Host.SetGamePause(tick is > 1 and < 6);
            Tick();
            // Notes a clip only when it changes, so the list is the order of clips and not their
            // lengths.
            if (HeroView.Puppet!.Clip != clips.LastOrDefault())
                clips.Add(HeroView.Puppet.Clip);
            Assert.True(tick != 5 || clips is ["jump_up_pre1"]);
        }

        Assert.Equal(["jump_up_pre1", "jump_up", "jump_up_pre2", "jump_up2", "jump_up2_to_fall", "fall"], clips[..6]);
    }

    [Fact]
    public void Bar_flash_and_shadow_show_the_heros_state()
    {
        Play();
        Hero.Attribute.CurHp = 250;
        Hero.Attribute.FlashRemainTime = 300;
        Hero.Transform.Pos.y = FightBuilder.FloorY + 150;
        Redraw();

        var shadow = HeroView.Node.Find("HeroShadow")!;
        Assert.Equal(25, HeadBarOf(HeroView).Get<Bar>("BloodBar").Value);
        Assert.Equal(0.5f, HeroView.Puppet!.Flash.A, tolerance: 0.001);
        Assert.Equal((SortingLayers.Player, 100), (HeroView.Puppet.Layer, HeroView.Puppet.Order));
        // In the air the shadow shrinks but stays on the floor: at a height of 150 it has half its
        // size.
        AssertNear(0.5f, 0.5f, shadow.Scale);
        Assert.Equal(FightBuilder.FloorY, shadow.WorldPosition.Y);
    }

    [Fact]
    public void Buff_icons_keep_their_places_and_show_their_stacks()
    {
        Play();
        GiveBuff(Hero.Attribute, 1, "icon");
        var second = GiveBuff(Hero.Attribute, 2, "icon");
        // A buff without an icon takes no place, and id 4 is given twice, so five buffs make three
        // icons and the last one shows "2".
        GiveBuff(Hero.Attribute, 3, "");
        GiveBuff(Hero.Attribute, 4, "icon");
        GiveBuff(Hero.Attribute, 4, "icon");
        Redraw();
        var icons = HeadBarOf(HeroView).Get<ScrollList>("BuffList").Children;
        var before = icons.ToList();
        Assert.Equal(["", "", "2"], before.Select(item => ((Label)item.Children[1]).Text));

        second.BuffEnd();
        Tick();
        // Compares the widgets themselves: the icons that stay must be the same objects in the
        // same order, not new ones made for the buffs left.
        Assert.Equal([before[0], before[2]], icons);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void An_energy_buff_brings_out_the_energy_bar()
    {
        Play();
        var bar = HeadBarOf(HeroView);
        Assert.Equal(0, bar.FindSwitch("ShowEnergy")!.Index);

        Hero.EnergyBuff = new EnergyBuff { CurEnergy = 30, MaxEnergy = 40 };
        Redraw();
        Assert.Equal(1, bar.FindSwitch("ShowEnergy")!.Index);
        Assert.Equal(75, bar.Get<Bar>("EnergyBar").Value, tolerance: 0.001);
    }

    [Fact]
    public void A_rush_ends_in_a_roll_and_a_skills_clips_last_as_long_as_they_are_told()
    {
        // The roll is still on after 0.45 s and over after 0.55 s, so the run clip shows only at
        // the second step.
        Plan.Tuning.RushRollTime = 0.5f;
        Play();
        Hero.AnimationState = AnimationStateType.Rush;
        Redraw();
        Hero.AnimationState = AnimationStateType.Run;
        Redraw();
        Assert.Equal(["jump_up2", "run"], ClipsAfter(0.45f, 0.1f));

        HeroView.PlaySkillAnimation([
            new() { AnimName = "one", AnimTime = 500 },
            new() { AnimName = "two", AnimTime = 300 },
        ]);
        // The steps add up to 0.45, 0.55, 0.75 and 0.85 s. The first clip ends at 0.5 and the
        // second at 0.8, after which there is none.
        Assert.Equal(["one", "two", "two", null], ClipsAfter(0.45f, 0.1f, 0.2f, 0.1f));

        static string?[] ClipsAfter(params float[] steps) =>
            Array.ConvertAll(
                steps,
                seconds =>
                {
                    HeroView.Puppet!.Advance(seconds);
                    return HeroView.Puppet.Clip;
                }
            );
    }

    [Fact]
    public void Riders_sit_on_the_seats_of_whichever_vehicle_they_are_on()
    {
        Plan.Tuning.RideVehicleBoneSkewY = 5;
        const string seat = """{ "name": "ride1", "anchor": { "bone": "hip" } }""";
        Template("Vehicle/vehicle_1", $"{TinyContent.Rig}, \"children\": [{seat}]");
        Template("Vehicle/vehicle_2", $"{TinyContent.Rig}, \"children\": [{seat}]");
        Play();

        // The second round needs the rider to take its seat from the new vehicle and not from the
        // one it left.
        foreach (var vehicleId in (int[])[1, 2])
        {
            World.HeroSystem.EnterVehicle(EntityTeam.A, TeamMode.RideVehicle, vehicleId);
            Tick(3);
            // Moves the vehicle by a different height each time, and the rider has to follow it
            // within the same tick.
            Hero.Vehicle!.Transform.Pos.y += 100 * vehicleId;
            Tick();
            var vehicle = ViewOf<VehicleView>(Hero.Vehicle).Node.Position;
            // The hip is at 10, 80 from the vehicle, and the tuning adds 5 to the height.
            AssertNear(vehicle.X + 10, vehicle.Y + 85, HeroView.Node.Position);
            Assert.Equal(("ride", 10), (HeroView.Puppet!.Clip, HeadBarOf(HeroView).Position.Y));
            World.HeroSystem.LeaveVehicle(EntityTeam.A);
            Tick();
        }
    }

    [Fact]
    public void A_long_sound_replaces_itself_and_ends_with_the_view_and_short_ones_are_skipped_in_a_fast_forward()
    {
        // More heroes in the team, so that it is not empty once the leader dies below.
        Plan.AddHero();
        Plan.AddHero();
        Play();
        // Opens a fast-forward that lasts until the next tick, so the short sound falls inside it.
        Host.FastForward(0);
        HeroView.PlaySound(TinyContent.ShortSound);
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
        Tick();

        HeroView.PlaySound(TinyContent.LongSound);
        HeroView.PlaySound(TinyContent.LongSound);
        Tick(10);
        // One voice after two calls: the second took the place of the first.
        Assert.Equal(1, GameEntry.Tone.Mixer.VoiceCount);
        Hero.DoDie();
        Tick(10);
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
    }
}
