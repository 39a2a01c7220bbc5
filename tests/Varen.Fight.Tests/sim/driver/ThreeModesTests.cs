/*
 * Proves that the same fight gives the same state hash after each tick, whether it is played
 * locally, replayed from a saved file or fed by server frames. The local run comes first, because
 * its recorded frames are the source for both the replay and the lockstep run. HashesOf advances a
 * fight by one tick at a time through the callback it is given and collects the hashes to compare.
 */
namespace VarenClient.Tests;

public class ThreeModesTests
{
    private const int Ticks = 300;

    [Fact]
    public void Client_replay_file_and_lockstep_hash_alike_at_every_tick()
    {
        using var folder = new TempFolder();
        var name = folder.PathOf("fight");
        using var client = Skirmish(FightMode.Client).Start();
        var hashes = HashesOf(
            client,
            tick =>
            {
                // Presses fall on ticks 3, 28, 53 and so on, which are odd and even in turn, so
                // Down and Up alternate.
                if (tick % 25 == 3)
                    client.Press(tick % 2 == 0 ? OperateType.Up : OperateType.Down);
                client.Step();
            }
        );
        client.Simulator.StopSimulate();
        client.World.ResService.SaveReplay(name);

        using var replay = Play(GameReplay.Format.Load(name + ".replay"));
        Assert.Equal(hashes, HashesOf(replay, _ => replay.Step()));

        using var lockstep = Skirmish(FightMode.Multi).Start();
        // The newest frame is held back in lockstep, so one extra empty frame is needed to let the
        // last recorded tick, 299, run.
        lockstep.Simulator.OnServerFrame([.. client.Simulator.FrameRecord, new ServerFrame { Tick = Ticks }]);
        lockstep.Logic.DoUpdate(0f);
        Assert.Equal(
            hashes,
            HashesOf(
                lockstep,
                _ =>
                {
                    lockstep.Clock.Milliseconds += FightBuilder.TickMs;
                    lockstep.Logic.DoUpdate(0f);
                }
            )
        );

        // A control run: if the inputs did not change the hashes, the comparisons above would
        // prove little.
        using var withoutInput = Skirmish(FightMode.Client).Start();
        Assert.NotEqual(hashes, HashesOf(withoutInput, _ => withoutInput.Step()));
    }

    /// <summary>
    /// The modes must start from the same seed, ground, heroes and enemies; a difference between
    /// two calls would make the hashes diverge.
    /// </summary>
    private static FightBuilder Skirmish(FightMode mode)
    {
        var builder = new FightBuilder { Mode = mode };
        builder.Setup.RandomSeed = 2024;
        builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(500));
        builder.AddHero();
        builder.AddHero();
        builder.AddEnemy(10).BornPositionX = 2500;
        builder
            .Level.TerrList[0]
            .EnemyList.Add(new LevelEnemyInfo { EnemyId = 10, BornPosition = new LVector2(3000, 300) });
        return builder;
    }

    /// <summary>
    /// Takes the configuration, constants and rules version from the replay itself and not from
    /// Skirmish, so whatever the file fails to keep shows up as a different hash.
    /// </summary>
    private static TestFight Play(GameReplay replay)
    {
        var fight = new TestFight(
            replay.ToConfig(),
            recordsCalls: false,
            constants =>
            {
                constants.FightMode = FightMode.Replay;
                constants.LocalPlayerId = -1;
                constants.UpdateDeltaTime = FightBuilder.TickMs;
                constants.ConstData = replay.ConstData;
                constants.TargetFightVersion = replay.TargetFightVersion;
                constants.GameReplay = replay;
            }
        );
        fight.Simulator.StartSimulate();
        return fight;
    }

    private static List<int> HashesOf(TestFight fight, Action<int> runTick)
    {
        var hashes = new List<int>();
        for (var tick = 0; tick < Ticks; tick++)
        {
            runTick(tick);
            // Insists on exactly one tick per call, so that a mode that stalls or runs ahead fails
            // here and not as a puzzling hash mismatch.
            Assert.Equal(tick + 1, fight.World.Tick);
            hashes.Add(fight.Simulator.CalcHash());
        }
        return hashes;
    }
}
