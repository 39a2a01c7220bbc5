/*
 * Plays each sample level with several seeds and checks that replay and verifier reach the same
 * outcome as the client.
 */
namespace VarenClient.Tests;

public sealed class AgreementTests
{
    private const int Seeds = 5;

    public static TheoryData<int> Levels => SampleContent.Levels;

    [Theory, MemberData(nameof(Levels))]
    public void Client_replay_and_verifier_agree_on_well_played_fights(int level)
    {
        // Opened before the first fight, so errors logged by the client, the replay or the
        // verifier are collected and fail the test at the end.
        using var errors = new LoggedErrors();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var client = SampleContent.Autopilot(level, seed);
            // Playing the course drives the client to its end, so it must come before the
            // comparisons.
            var played = Course.Of(client, beforeTick: () => SmallPlayers.Play(client));
            Agreement.AssertOfReplay(client, played, SampleContent.Config);
            Agreement.AssertOfVerifier(client, played, SampleContent.Config);
        }
        Assert.Empty(errors.Messages);
    }
}
