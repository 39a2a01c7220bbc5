/*
 * Follows fights from the request that starts them to the verdict, the result screen, the saved
 * replay and the way back to the levels. Tests open the game through the fixture, let the fight
 * end, skip it or leave it, and compare the texts in Shown, which is a fresh list on each reading.
 * Those that need damaged content or a blocked folder prepare it before the game opens. Others
 * look at World, the loaded files or App.Errors while a fight runs or after it.
 */
using System.Runtime;

namespace VarenClient.Tests;

public sealed class FightFlowTests : GameFixture
{
    [Fact]
    public void A_fight_its_replay_and_both_ways_of_skipping_that_end_alike()
    {
        var content = CopyContent();
        Open(
            new PlayRequest
            {
                LevelId = 1,
                Autopilot = true,
                Seed = 1,
            },
            content
        );
        AwaitResult();
        // Only the live result offers these two buttons, so they are taken out before it is
        // compared with the replay's. Except also drops repeated texts while keeping their order,
        // which is why the later readings go through Distinct.
        var result = Shown.Except(["Play again", "Next level"]).ToList();
        Assert.Contains("Victory!", result);
        Assert.EndsWith("_1_won.replay", Assert.Single(Replays), StringComparison.Ordinal);

        // The replay carries its own records, so later changes to the content do not reach it.
        App.Write("configs/LevelDifficulties.json", "{}");
        Open(new PlayRequest { ReplayFile = Replays[0] }, content);
        AwaitFight();
        Click("Skip");
        AwaitResult();
        Assert.Equal(result, Shown.Distinct());

        Click("Back");
        Click("Skip to result");
        Await("Enemies beaten");
        Assert.Equal(result, Shown.Distinct());
        Assert.Single(Replays);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void The_replay_of_a_fight_just_played_leads_back_to_its_result()
    {
        OpenLevel(4);
        App.Step(30);
        App.Tap(Key.W);
        AwaitResult();
        var result = Shown;
        // A result reached from a replay file has no such button. Its presence here, together with
        // the equal lists below, shows that the player comes back to the fight's own result.
        Assert.Contains("Play again", result);

        Click("Watch replay");
        AwaitFight();
        LeaveFight();
        AwaitResult();
        Assert.Equal(result, Shown);

        Click("Watch replay");
        AwaitFight();
        Click("Skip");
        AwaitResult();
        Assert.Equal(result, Shown);
        Click("Back");
        Await("Choose a level");
    }

    [Fact]
    public void The_verdict_is_not_covered_by_who_fell_last()
    {
        OpenLevel(7);
        // The copy keeps the loop valid if a death changes the hero list.
        foreach (var hero in World.HeroSystem.HeroEntities.ToList())
            hero.DoDie();
        Await("Defeat");
        Assert.DoesNotContain(Shown, shown => shown.EndsWith(" is down", StringComparison.Ordinal));

        // Here the fall is told only after the fight has ended.
        OpenLevel(4);
        App.Tap(Key.W);
        Await("Defeat");
        App.Step(10);
        Assert.DoesNotContain("Kite is down", Shown);
    }

    /// <summary>
    /// Holds each cause that the cases below expect. Filtering the screen by the whole set makes a
    /// second or a wrong cause fail the test as surely as a missing one.
    /// </summary>
    private static readonly string[] Causes =
    [
        "Fell into the storm clouds",
        "The band has fallen",
        "Out of time",
        "The marbles reached the pit",
    ];

    [Theory]
    [InlineData(4, "fall", "Fell into the storm clouds")]
    [InlineData(4, "hurt, then fall", "Fell into the storm clouds")]
    [InlineData(4, "wounds", "The band has fallen")]
    [InlineData(7, "wounds", "The band has fallen")]
    [InlineData(7, "clock", "Out of time")]
    [InlineData(6, "wait", "The marbles reached the pit")]
    public void A_lost_fight_tells_on_the_verdict_and_the_result_what_ended_it(int level, string loss, string cause)
    {
        OpenLevel(level);
        if (level == 4)
            App.Tap(Key.W);
        // The losses named fall and wait leave the heroes as they are: the glider drops after its
        // one flap, and the marbles arrive by themselves.
        foreach (var hero in World.HeroSystem.HeroEntities)
        {
            // A glider that a thundercloud has hurt may still fall before its wounds take it.
            if (loss == "hurt, then fall")
                hero.Attribute.CurHp = hero.Attribute.MaxHp / 2;
            else if (loss == "wounds")
                hero.Attribute.CurHp = LFloat.zero;
        }
        // With a limit of zero the time is already up at whatever tick the fight has reached.
        if (loss == "clock")
            World.LevelSystem.LevelDefeatTime = LFloat.zero;

        Await("Defeat");
        Assert.Equal([cause], Shown.Where(Causes.Contains));
        AwaitResult();
        Assert.Equal([cause], Shown.Where(Causes.Contains));
    }

    [Theory]
    [InlineData("Windmill Meadow")]
    [InlineData("The Clockwork Keep")]
    [InlineData("Sky Duel")]
    [InlineData("Storm Squadron")]
    public void Leaving_a_fight_releases_all_that_it_used(string level)
    {
        Open();
        Click("Play");
        App.Step(5);
        // Taken while the level list is up, as this is where leaving the fight leads back to.
        // ToList keeps a copy to compare with at the end.
        var before = GameEntry.Resource.LoadedFiles.ToList();
        var latency = GCSettings.LatencyMode;
        Click(level);
        AwaitFight();
        App.Step(30);
        Assert.Equal(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
        // The buff lists find the icons of the fight's buffs decoded.
        Assert.All(BuffIcons(), icon => Assert.Contains(icon, GameEntry.Resource.LoadedFiles));
        LeaveFight();
        App.Step(30);

        Assert.False(GameEntry.Fight.IsInFight());
        Assert.Equal(latency, GCSettings.LatencyMode);
        // Strict equivalence ignores order but fails on a file that stayed loaded as well as on
        // one that is gone.
        Assert.Equivalent(before, GameEntry.Resource.LoadedFiles, strict: true);
        Assert.Equal((0, 1), (GameEntry.Engine.Tweens.Count, GameEntry.Engine.Clock.Scale));
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void The_bank_that_a_duel_shares_with_every_fight_is_there_again_for_the_next()
    {
        OpenLevel(5, autopilot: true);
        AwaitResult();
        App.Step(5);
        // Asked after the duel is over, since a bank released with the fight would be missing for
        // the second one in the same game.
        Assert.True(GameEntry.Tone.Mixer.HasCueSheet("sound_pvp"));

        Click("Play again");
        AwaitFight();
        World.HeroSystem.GetTeamData(EntityTeam.A)!.FogTime = LFloat.half;
        App.Step(120);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void A_result_leaves_out_the_figures_that_nobody_has()
    {
        // The riders have no skills, so they neither strike nor heal; the flower's fire still reaches them.
        OpenLevel(7);
        AwaitResult();
        Assert.Contains("Taken", Shown);
        Assert.DoesNotContain("Damage", Shown);
        Assert.DoesNotContain("Healing", Shown);
    }

    [Fact]
    public void A_fight_lost_on_the_clock_shows_the_whole_time_limit()
    {
        // The dash gives fifty seconds, and a camel that nobody steers takes them all.
        OpenLevel(7);
        AwaitResult();
        Assert.Contains("Out of time", Shown);
        Assert.Contains("0:50", Shown);
    }

    [Theory]
    [InlineData("configs/Level/Level_7.json", "{", "configs/Level/Level_7.json: ")]
    [InlineData("configs/Hero/Hero_1003.json", "{", "configs/Hero/Hero_1003.json: ")]
    [InlineData("setups/Level_7.json", """{ "Colour": 1 }""", "setups/Level_7.json: Colour")]
    [InlineData("setups/Level_7.json", "{}", "TeamList: team A is missing")]
    public void A_fight_that_cannot_start_says_why_and_leaves_the_others_playable(
        string file,
        string text,
        string message
    )
    {
        // Two of the files cannot be parsed, one has a property that is not known and one is valid
        // but lacks a team; each text goes into a copy of the content.
        var content = CopyContent();
        App.Write(file, text);
        Open(new PlayRequest { LevelId = 7 }, content);
        Await(message);
        // The failure leaves no half-open fight behind, so once the message is closed another
        // level can start from the list.
        Assert.False(GameEntry.Fight.IsInFight());

        Click("OK");
        Click("Storm Squadron");
        AwaitFight();
    }

    [Theory]
    [InlineData("prefabs/Hero/common.json", "line 1 is not valid JSON")]
    [InlineData("prefabs/Camera/FightCamera.json", "line 1 is not valid JSON")]
    [InlineData("rigs/hero.json", "line 1 is not valid JSON")]
    [InlineData("art/cast/mira.png", "is not a readable PNG picture")]
    [InlineData("image/Level/7.png", "is not a readable PNG picture")]
    [InlineData("ui/Fight/Fight_facet.bytes", "line 1 is not valid JSON")]
    public void Damaged_art_is_named_and_does_not_stop_the_game(string file, string problem)
    {
        var content = CopyContent();
        App.Write(file, "{ damaged");
        Open(new PlayRequest { LevelId = 7 }, content);
        AwaitFight();
        App.Step(60);

        Assert.True(GameEntry.Fight.IsSimulating());
        // At least one report is needed, but sixty frames have passed, so one report a frame would
        // go far over five.
        Assert.InRange(App.Errors.Count, 1, 5);
        Assert.All(App.Errors, error => Assert.Contains($"{file}: {problem}", error));
    }

    [Fact]
    public void Replays_of_one_moment_are_listed_each()
    {
        var folder = Path.Join(App.DataFolder, "Replay");
        Directory.CreateDirectory(folder);
        // The files are empty, so the list has to work from names alone: 20260131-180459 becomes
        // 2026-01-31 and 18:04. The suffix _2 keeps the second file of the same moment apart, and
        // stray, which has no time in its name, does not add to the count.
        foreach (var name in new[] { "20260131-180459-120_1_won", "20260131-180459-120_1_won_2", "stray_1_won" })
            File.WriteAllText(Path.Join(folder, name + GameReplay.Extension), "");
        Open();
        Click("Replays");
        Await("Windmill Meadow");

        Assert.Equal(2, Shown.Count(text => text == "2026-01-31  18:04"));
    }

    [Fact]
    public void A_damaged_replay_says_so()
    {
        App.Write("cut.replay", "no replay");
        Open(new PlayRequest { ReplayFile = Path.Join(App.ContentFolder, "cut.replay") });
        Await("cut.replay: not a replay file");
    }

    [Fact]
    public void A_replay_that_cannot_be_saved_does_not_cost_the_result_and_the_player_can_read_why()
    {
        GlideOnceWithNoRoomForItsReplay();
        Await("The replay was not saved", Clock.LongestFrame);
        var tip = Shown.First(shown => shown.StartsWith("The replay was not saved: ", StringComparison.Ordinal));
        var plate = PlateOf(tip);
        Assert.True(
            plate.X >= 0 && plate.End.X <= GameEntry.Engine.ScreenSize.X,
            $"The tip spans {plate.X} to {plate.End.X}"
        );
        Assert.Single(App.Logged, entry => entry.Kind == LogKind.Warning && entry.Message == tip);

        // A tip of some 150 letters takes longer to read than a short one.
        App.Step(8 * 60);
        Assert.Contains(tip, Shown);
        // With no replay saved, the result has no Watch replay button, and AwaitResult would wait
        // for it in vain.
        Await("Play again", Clock.LongestFrame);
        Assert.DoesNotContain("Watch replay", Shown);
    }

    [Fact]
    public void A_replay_that_cannot_be_saved_as_the_game_closes_is_logged_in_one_line()
    {
        GlideOnceWithNoRoomForItsReplay();
        // Stopping one frame after the result exists leaves no time to read a tip, so the log is
        // the place to look.
        App.StepUntil(() => World.ProcedureSystem.FightResult is not null);
        App.Step();
        App.Stop();

        var warning = Assert.Single(App.Logged, entry => entry.Kind == LogKind.Warning).Message;
        Assert.StartsWith("The replay was not saved: ", warning);
        Assert.DoesNotContain('\n', warning);
    }

    [Fact]
    public void The_fight_stands_still_while_paused_and_runs_at_the_chosen_speed()
    {
        OpenLevel(7);
        Click("Pause");
        Assert.Equal(0, TicksInOneSecond());
        Escape();
        // Sixty frames bring about 34 ticks, give or take one for where between two ticks the
        // count begins. F doubles the speed, hence 66 to 69 below.
        Assert.InRange(TicksInOneSecond(), 33, 35);
        App.Tap(Key.F);
        App.Step(2);
        Assert.InRange(TicksInOneSecond(), 66, 69);
    }

    // A file where the replay folder should be makes the save fail; one tap, and the glider falls.
    private void GlideOnceWithNoRoomForItsReplay()
    {
        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllText(Path.Join(App.DataFolder, "Replay"), "in the folder's way");
        OpenLevel(4);
        App.Step(30);
        App.Tap(Key.W);
    }

    private int TicksInOneSecond()
    {
        var start = World.Tick;
        App.Step(60);
        return World.Tick - start;
    }

    /// <summary>
    /// Needs a running fight, as the paths come from the info list of its world. Parts without a
    /// BuffIcon name no file and are passed over.
    /// </summary>
    private static List<string> BuffIcons() =>
        [
            .. World
                .GameStateService.GetAllInfoList()
                .OfType<SkillInfo>()
                .SelectMany(skill => skill.SkillPartInfoList)
                .Where(part => part.BuffIcon.Length > 0)
                .Select(part => $"image/FightBuff/{part.BuffIcon}.png"),
        ];
}
