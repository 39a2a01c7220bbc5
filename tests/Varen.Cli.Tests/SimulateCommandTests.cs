/*
 * Runs the real program through simulate, pack and verify in one temporary folder, and checks that
 * a reported fight gives the same output whether it is verified against the sample or against the
 * config that pack wrote.
 */
namespace VarenClient.Tests;

public sealed class SimulateCommandTests
{
    [Fact]
    public async Task Verify_repeats_the_result_of_a_simulated_fight_from_the_sample_and_from_its_packed_config_whose_key_players_need()
    {
        using var folder = new TempFolder();
        var (report, site) = (folder.PathOf("fight.json"), folder.PathOf("site"));

        var simulated = await VarenProcess.Run(["simulate", "--level", "1", "--seed", "7", "--report", report]);
        var packed = await VarenProcess.Run(["pack", "--out", site, "--data", folder.PathOf("data")]);
        var fromSample = await VarenProcess.Run(["verify", report]);
        var fromPack = await VarenProcess.Run(["verify", "--config", Path.Join(site, "fight.config"), report]);

        // All four statuses are checked before any text, so a command that failed is not mistaken
        // for one that printed something else.
        Assert.All([simulated, packed, fromSample, fromPack], run => Assert.Equal(0, run.Status));
        Assert.StartsWith("""{"VictoryTeam":1,""", Assert.Single(simulated.Output));
        Assert.Empty(simulated.Errors);
        Assert.Equal(simulated.Output, fromSample.Output);
        Assert.Equal(simulated.Output, fromPack.Output);
        var key = Path.Join(site, "module-key.pub");
        // The key's path has to be the last line that pack prints; the lines before it are left
        // free to vary.
        Assert.Equal(key, packed.Output[^1]);
        Assert.StartsWith(
            $"Players must trust {key}: copy it into each player's data folder",
            Assert.Single(packed.Errors)
        );
    }
}
