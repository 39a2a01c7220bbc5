namespace VarenClient;

/// <summary>The fight's constants, written by whoever runs it before it starts.</summary>
public interface IConstStateService : IService
{
    /// <summary>A test fight has no limit on its length.</summary>
    bool IsTestFight { get; set; }
    FightMode FightMode { get; set; }
    bool IsReconnectMode { get; set; }

    /// <summary>-1 where nobody plays, as in the verifier.</summary>
    int LocalPlayerId { get; set; }

    /// <summary>The tick length in milliseconds.</summary>
    int UpdateDeltaTime { get; set; }

    /// <summary>The tick length in seconds, for the presentation.</summary>
    float UpdateDeltaTimeFloat { get; }

    /// <summary>Kept for the host, which switches the autopilot on once the heroes exist.</summary>
    bool StartAutoFight { get; set; }
    FightConstData ConstData { get; set; }
    GameReplay? GameReplay { get; set; }

    /// <summary>The version of the fight rules.</summary>
    int TargetFightVersion { get; set; }
}
