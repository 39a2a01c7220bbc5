namespace VarenClient.Tests;

public sealed class BossPanelTests : GameFixture
{
    private static EnemyEntity? Boss =>
        World.GameStateService.GetEntities<EnemyEntity>().Find(enemy => enemy.Info.EnemyType == EnemyType.Boss);

    // A boss comes in the frame after the tick that woke it, which often has no tick of its own to pay for it.
    [Fact]
    public void A_boss_that_comes_and_changes_stage_is_shown_without_garbage()
    {
        // Each run opens the level again: a boss that one run has shown, the next would show without making anything.
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            OpenLevel(3, autopilot: true);
            App.StepUntil(() => Boss is { EntityView: not null });
            var boss = Boss!;
            // Reading the screen makes its layers, and news about no boss shows nothing but leaves a pooled copy of
            // each kind, so that neither counts below.
            Assert.DoesNotContain(Shown, text => text.Contains("Warden", StringComparison.Ordinal));
            Tell(BossActiveEventArgs.Create(-1, 0, 0));
            Tell(BossSwitchStageEventArgs.Create(boss));

            var came = BossActiveEventArgs.Create(boss.EntityId, 0, 0);
            run.Count(() => Tell(came));
            var title = Assert.Single(Shown, text => text.Contains("Warden", StringComparison.Ordinal));
            boss.CurStageIndex = 1;
            var changed = BossSwitchStageEventArgs.Create(boss);
            run.Count(() => Tell(changed));

            Assert.Contains($"{title} · Phase 2", Shown);
            Assert.DoesNotContain(title, Shown);
        });
        Assert.Equal([0, 0], garbage);
    }

    /// <summary>Tells the news and then draws a frame without a tick.</summary>
    private void Tell(GameEvent news)
    {
        GameEntry.Event.FireNow(null, news);
        App.Step(1, seconds: 0);
    }
}
