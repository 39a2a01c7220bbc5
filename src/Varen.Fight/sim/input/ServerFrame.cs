namespace VarenClient;

/// <summary>Everybody's input for one tick: the unit of lockstep, of the frame record and of replays.</summary>
public sealed class ServerFrame
{
    public int Tick;
    public List<PlayerInput> Inputs = [];

    public bool IsEmpty() => Inputs.TrueForAll(static input => input.IsEmpty());

    /// <summary>The player's first input; a second one does not count.</summary>
    public PlayerInput? InputOf(int playerId)
    {
        foreach (var input in Inputs)
        {
            if (input.PlayerIndex == playerId)
                return input;
        }
        return null;
    }
}
