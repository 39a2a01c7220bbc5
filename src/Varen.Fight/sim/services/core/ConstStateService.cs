/*
 * Holds the settings that the host writes before the fight starts and that other services reach
 * through BaseService. DoStart first refuses values that the fight cannot run with, so a refused
 * set-up is left unchanged. It then derives the tick length in seconds, fills in a missing
 * difficulty and seeds the random service.
 */
namespace VarenClient;

/// <inheritdoc cref="IConstStateService"/>
public sealed class ConstStateService : BaseService, IConstStateService
{
    public bool IsTestFight { get; set; }
    public FightMode FightMode { get; set; }
    public bool IsReconnectMode { get; set; }
    public int LocalPlayerId { get; set; }
    public int UpdateDeltaTime { get; set; }
    public float UpdateDeltaTimeFloat { get; private set; }
    public bool StartAutoFight { get; set; }
    public FightConstData ConstData { get; set; } = null!;
    public GameReplay? GameReplay { get; set; }
    public int TargetFightVersion { get; set; }

    public override void DoStart()
    {
        if (UpdateDeltaTime <= 0)
            throw new FightException($"UpdateDeltaTime: a tick must last at least 1 ms, not {UpdateDeltaTime}");
        if (ConstData is null)
            throw new FightException("ConstData: the fight has no set-up");
        if (FightMode == FightMode.Replay && GameReplay is null)
            throw new FightException("GameReplay: replay mode needs a replay");

        // HeadlessFight's 30 ms become 0.03 s.
        UpdateDeltaTimeFloat = UpdateDeltaTime / 1000f;
        // Written into the host's set-up object itself, so GameReplay.Of saves the replaced id,
        // not 0.
        if (ConstData.DifficultyId == 0)
            ConstData.DifficultyId = LevelDifficultyData.FallbackId;
        RandomService.StartFrom(ConstData.RandomSeed);
    }
}
