/*
 * Checks the state hash, the readable state dump and the sending of hashes to the host. Describe
 * feeds the same sample state to StateWriter.Hash and StateWriter.Dump, so both walks can be
 * compared field by field. RunTraced plays a short fight that writes its trace into a folder and
 * returns the errors logged on the way.
 */
using System.Text;

namespace VarenClient.Tests;

public class HashAndDumpTests
{
    /// <summary>
    /// A service's own fields take their primes before the service itself does. The two stateless
    /// services add nothing but still use up 5 and 7, which is why the next id is weighed with 11
    /// and then 13.
    /// </summary>
    [Fact]
    public void The_walk_weighs_each_service_after_its_own_terms()
    {
        using var fight = new FightBuilder().Load();

        // Generator 2 x 3, two stateless services, next id 11 x 13, and the empty store's 1 x 17.
        Assert.Equal(6 + 143 + 17, fight.Simulator.CalcHash());
    }

    [Fact]
    public void Fields_nested_state_and_lists_each_take_the_next_prime()
    {
        var idx = 0;

        var hash = StateWriter.Hash(Describe, ref idx);

        // The transform: 1 + prime(4) x 5 + (prime(1) + 17 x prime(2)) x 7 + (2 + 17 x 2) x 11 = 1068.
        Assert.Equal(1 + 1 * 2 + 2 * 3 + 1068 * 13 + 7 * 17 + 9 * 19, hash);
        Assert.Equal(8, idx);
    }

    [Fact]
    public void The_dump_has_a_line_for_each_field_and_brackets_around_a_list()
    {
        var text = new StringBuilder();

        StateWriter.Dump(Describe, text, ">");

        // List entries are index and value without a separator: 0:7, 1:0 and 2:9 run together as
        // 0:71:02:9.
        Assert.Matches(
            @"^>isDead:True\n>Team:B\n>transform:\n\t>Deg:0\.004\n\t>Pos:.+\n\t>ReleaseBulletSkew:.+\n>ids Count:3\n\[0:71:02:9\]$",
            text.ToString()
        );
    }

    [Fact]
    public void A_traced_fight_replaces_the_last_dump_with_the_state_before_each_of_its_ticks()
    {
        using var folder = new TempFolder();

        RunTraced(folder.Root, ticks: 3);
        RunTraced(folder.Root);

        Assert.Equal(folder.PathOf("All_0.txt"), Assert.Single(Directory.GetFiles(folder.Root)));
        var dump = File.ReadAllText(folder.PathOf("All_0.txt"));
        Assert.StartsWith(
            "Tick : 0--------------------\nVarenClient.RandomService --------------------\n\trandSeed:",
            dump,
            StringComparison.Ordinal
        );
        // The text before the first mark is empty and dropped. Two parts remain, not five, because
        // the second run replaced the first. The key pressed before tick 0 shows up only in the
        // state before tick 1.
        var ticks = dump.Split("Tick : ")[1..];
        Assert.Equal([false, true], ticks.Select(tick => tick.Contains("\tUp:True")));
        Assert.All(ticks, tick => Assert.Contains("svc AirBattleSystem hashCode", tick));
    }

    [Fact]
    public void A_trace_that_cannot_be_written_is_only_logged()
    {
        using var folder = new TempFolder();
        var notAFolder = folder.PathOf("file");
        File.WriteAllText(notAFolder, "");

        Assert.Contains("the trace was not written", Assert.Single(RunTraced(notAFolder)));
    }

    [Fact]
    public void Hashes_are_sent_once_in_batches_that_start_where_the_last_ended()
    {
        using var fight = new FightBuilder().Start();
        var hashes = new HashHelper(fight.Logic.ServiceContainer, fight.World, fight.World.NetworkService);

        hashes.SetHash(2, 7);
        hashes.CheckAndSendHashCodes();
        hashes.SetHash(2, 8);
        hashes.CheckAndSendHashCodes();
        hashes.SetHash(3, 9);
        hashes.CheckAndSendHashCodes();

        // Setting tick 2 first makes a batch of ticks 0 to 2. Setting it again sends nothing, and
        // tick 3 then goes alone.
        Assert.Equal(
            [(0, 3), (3, 1)],
            fight.Host.CallsTo("SendHashCodes").Select(args => ((int)args[0]!, (int)args[3]!))
        );
    }

    private static void Describe(StateWriter state)
    {
        // The names of these locals appear in the expected dump, so renaming one breaks that test.
        const bool isDead = true;
        var transform = new CTransform2D(LVector2.FromRaw(1, 2), LFloat.FromRaw(4));
        List<int> ids = [7, 0, 9];
        state.Add(isDead);
        state.Add(EntityTeam.B, "Team");
        state.Nested(transform);
        state.List(ids);
    }

    private static List<string> RunTraced(string folder, int ticks = 2)
    {
        var builder = new FightBuilder();
        builder.Tuning.TraceLog = true;
        using var fight = builder.Start();
        fight.Simulator.DumpAllPath = folder;
        fight.Press(OperateType.Up);
        fight.Step(ticks);
        return fight.Errors;
    }
}
