namespace VarenClient.Tests;

// Each run opens the level again: what one run has shown, the next would show without making anything.
public sealed class NoticeTests : GameFixture
{
    // A frame this short runs no tick of the fight.
    private const float NoTick = 0.0005f;

    // A notice is told in the frame after the tick that brought it, which often has no tick of its own to pay for it.
    [Fact]
    public void Notices_told_again_in_a_fight_make_no_garbage()
    {
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            OpenLevel(1);
            var tip = World
                .GameStateService.GetAllInfoList()
                .OfType<EnemyInfo>()
                .SelectMany(enemy => enemy.TipList)
                .First();
            var heroId = World.GameStateService.HeroSet.First().HeroId;
            List<FightLootProp> loot = [new() { Id = 1, Num = 5 }, new() { Id = 2, Num = 12 }];
            List<Func<GameEvent>> news =
            [
                () => LootPropEventArgs.Create(LVector2.zero, loot, inFastForwarding: false),
                () => ShowFightTipEventArgs.Create(tip),
                () => ReleaseUltraSkillEventArgs.Create(heroId, heroSuit: 0, right: true),
            ];
            foreach (var told in news)
            {
                GameEntry.Event.FireNow(null, told());
                App.Step(10);
                var again = told();
                run.Count(() => GameEntry.Event.FireNow(null, again));
            }
            Assert.Contains("+12", Shown);
            Assert.Contains(tip, Shown);
        });
        Assert.Equal([0, 0, 0], garbage);
    }

    // The loading screen has made and laid out all that these show, and holds their pictures.
    [Fact]
    public void Notices_told_for_the_first_time_make_no_garbage_in_the_frame_that_shows_them()
    {
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            OpenBossLevelStill();
            var level = World.LevelSystem;
            var heroes = World.GameStateService.HeroSet.Select(hero => hero.HeroId).ToList();
            List<Func<GameEvent>> news =
            [
                () =>
                    LootPropEventArgs.Create(LVector2.zero, level.LootPropDic.Values.First(), inFastForwarding: false),
                () => LootPropEventArgs.Create(LVector2.zero, level.PassProps, inFastForwarding: false),
                () => ReleaseUltraSkillEventArgs.Create(heroes[0], heroSuit: 0, right: true),
                () => ReleaseUltraSkillEventArgs.Create(heroes[^1], heroSuit: 0, right: false),
                () => HeroDieEventArgs.Create(heroes[^1], EntityTeam.A),
            ];
            foreach (var told in news)
            {
                var first = told();
                run.Count(() =>
                {
                    GameEntry.Event.FireNow(null, first);
                    App.Step(1, NoTick);
                });
            }
            var loot = level.LootPropDic.Values.First().Concat(level.PassProps).Select(item => $"+{item.Num}");
            Assert.All(loot.Append("ULTRA!").Append("Kite is down"), text => Assert.Contains(text, Shown));
        });
        Assert.Equal([0, 0, 0, 0, 0], garbage);
    }

    // The loading screen has made each line of the fight's shows, with its portrait; the frame after the tick that
    // plays one shows it.
    [Fact]
    public void A_fight_show_said_for_the_first_time_makes_no_garbage_in_the_frame_that_shows_it()
    {
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            OpenBossLevelStill();
            var show = World.GameStateService.GetAllInfoList().OfType<FightShowInfo>().First();

            World.HeroSystem.ViewService.PlayFightShow(show.FightShowId);
            run.Count(() => App.Step(1, NoTick));
            Assert.Contains(show.ContentList[0].TalkContent, Shown);
        });
        Assert.Equal([0], garbage);
    }

    /// <summary>Opens the boss level with its cut-scenes stopped, and draws a few frames in which the fight stands still.</summary>
    private void OpenBossLevelStill()
    {
        OpenLevel(3);
        GameEntry.Timeline.Stop();
        App.Step(10, NoTick);
    }
}
