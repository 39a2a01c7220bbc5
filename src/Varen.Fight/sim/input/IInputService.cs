namespace VarenClient;

/// <summary>Gathers the local players' operations between ticks, and deals each frame out to the players.</summary>
public interface IInputService : IService
{
    /// <summary>Every local input that had something in it; client mode only.</summary>
    List<PlayerInput> InputRecord { get; set; }

    /// <summary>An operation was added since the pending input was last taken.</summary>
    bool HasInput { get; }

    void ProcessInput(ServerFrame frame);

    /// <summary>Takes the local player's pending input and starts a fresh one.</summary>
    PlayerInput GetPlayerInput();

    void AddInput(OperateType type, bool isAuto);

    /// <summary>With the aim of a <c>Deg</c> operation or the place of a <c>Pos</c> operation.</summary>
    void AddInput(OperateType type, LFloat param, LVector2 param2, bool isAuto);

    PlayerInput GetPlayer2Input();

    /// <summary>A move of the second player on this device.</summary>
    void AddP2Input(OperateType type);
}
