/*
 * Runs each sample level twice with the same seed, once without views and once shown in the app,
 * and compares the hash of both fights after every tick. Comparing tick by tick makes a failure
 * stop at the first difference rather than at the end.
 */
namespace VarenClient.Tests;

public sealed class SampleViewTests : ShownFightTestBase
{
    public static TheoryData<int> Levels => SampleContent.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Showing_a_fight_never_changes_it(int level)
    {
        const int seed = 1;
        using var unseen = SampleContent.Autopilot(level, seed);
        Open(SampleContent.Config, SampleFolder.Content, withModule: true);
        var shown = Load(adjust: constants => constants.ConstData = SampleContent.Setup(level, seed));
        FinishLoading();
        // The unseen fight comes from Autopilot; the shown one gets its automatic play here.
        // FinishLoading ran no tick, so both fights take these settings and the first jump from
        // the same start.
        World.AutoFightSystem.SetAutoFight(true);
        World.AutoFightSystem.SetAutoAssist(true);
        // The gliding level waits for a first jump.
        Host.UpCallback();
        unseen.Logic.InputService.AddInput(OperateType.Up, isAuto: false);

        var mostViews = 0;
        while (Host.IsSimulating())
        {
            // Nobody is there to read the stories.
            Host.SetGamePause(false);
            Tick();
            unseen.Step();
            Assert.Equal(
                (unseen.World.Tick, unseen.Logic.SimulatorService.CalcHash()),
                (World.Tick, shown.SimulatorService.CalcHash())
            );
            mostViews = Math.Max(mostViews, GameEntry.Entity.ShownCount);
        }

        Assert.Equal(FightJson.WriteResult(unseen.Result!), FightJson.WriteResult(World.ProcedureSystem.FightResult!));
        // Guards against a run that shows nothing, in which the comparison would prove nothing.
        Assert.NotEqual(0, mostViews);
    }
}
