namespace VarenClient.Tests;

public sealed class NoticeTests : GameFixture
{
    // A notice is told in the frame after the tick that brought it, which often has no tick of its own to pay for it.
    [Fact]
    public void Notices_told_again_in_a_fight_make_no_garbage()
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
        var garbage = new List<long>();
        foreach (var told in news)
        {
            GameEntry.Event.FireNow(null, told());
            App.Step(10);
            var again = told();
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameEntry.Event.FireNow(null, again);
            garbage.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal([0, 0, 0], garbage);
        Assert.Contains("+12", Shown);
        Assert.Contains(tip, Shown);
    }
}
