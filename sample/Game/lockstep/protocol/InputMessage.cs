/*
 * Turns a player's input into its message and back, sending fixed-point numbers as raw integers so
 * that nothing is rounded on the way.
 */
using VarenClient.FixedPoint;

namespace VarenClient.Relay;

public sealed partial class InputMessage
{
    /// <summary>
    /// Leaves out the tick and the player: ToInput gets the tick from its caller, and reads the
    /// player from the message.
    /// </summary>
    public static InputMessage Of(PlayerInput input)
    {
        var message = new InputMessage
        {
            Up = input.Up,
            Down = input.Down,
            CancelUp = input.CancelUp,
            CancelDown = input.CancelDown,
            AssistSkill1 = input.AssistSkill1,
            AssistSkill2 = input.AssistSkill2,
            ExtraSkill = input.ExtraSkill,
        };
        // An angle of negOne means none, so the field stays unset and ToInput restores negOne.
        if (input.Deg != LFloat.negOne)
            message.Deg = input.Deg._val;
        // X and Y are set together, so HasX answers for both.
        if (input.Pos != LVector2.minValue)
            (message.X, message.Y) = (input.Pos.x._val, input.Pos.y._val);
        return message;
    }

    public PlayerInput ToInput(int tick) =>
        new()
        {
            Tick = tick,
            PlayerIndex = Player,
            Up = Up,
            Down = Down,
            CancelUp = CancelUp,
            CancelDown = CancelDown,
            AssistSkill1 = AssistSkill1,
            AssistSkill2 = AssistSkill2,
            ExtraSkill = ExtraSkill,
            Deg = HasDeg ? LFloat.FromRaw(Deg) : LFloat.negOne,
            Pos = HasX ? new LVector2(LFloat.FromRaw(X), LFloat.FromRaw(Y)) : LVector2.minValue,
        };
}
