/*
 * Holds the operations as flags, plus an aim and a place that each have a value for none. Add
 * merges operations one at a time, CopyFrom overwrites the whole input, and Describe writes the
 * operations to the state. A new operation needs a place in all three and in IsEmpty.
 */
namespace VarenClient;

/// <summary>One player's input for one tick.</summary>
public sealed class PlayerInput : StateObject
{
    public int Tick;
    public int PlayerIndex;
    public bool Up;
    public bool Down;
    public bool CancelUp;
    public bool CancelDown;
    public bool AssistSkill1;
    public bool AssistSkill2;
    public bool ExtraSkill;

    /// <summary>The aim in degrees; -1 for none.</summary>
    public LFloat Deg = LFloat.negOne;

    /// <summary>A place in the fight; the minimum vector for none.</summary>
    public LVector2 Pos = LVector2.minValue;

    /// <summary>
    /// Tick and PlayerIndex do not count, so a stamped input can still be empty. An added aim of
    /// exactly -1 also reads as none.
    /// </summary>
    public bool IsEmpty() =>
        !(Up || Down || CancelUp || CancelDown || AssistSkill1 || AssistSkill2 || ExtraSkill)
        && Deg == LFloat.negOne
        && Pos == LVector2.minValue;

    /// <summary>Adds an operation; only <c>Deg</c> and <c>Pos</c> read the other arguments.</summary>
    public void Add(OperateType type, LFloat deg = default, LVector2 pos = default)
    {
        // Flags are set and not cleared here: Up followed by CancelUp leaves both true, and a
        // repeat changes nothing. A second aim or place replaces the first.
        switch (type)
        {
            case OperateType.Up:
                Up = true;
                break;
            case OperateType.Down:
                Down = true;
                break;
            case OperateType.CancelUp:
                CancelUp = true;
                break;
            case OperateType.CancelDown:
                CancelDown = true;
                break;
            case OperateType.AssistSkill1:
                AssistSkill1 = true;
                break;
            case OperateType.AssistSkill2:
                AssistSkill2 = true;
                break;
            case OperateType.ExtraSkill:
                ExtraSkill = true;
                break;
            case OperateType.Deg:
                Deg = deg;
                break;
            case OperateType.Pos:
                Pos = pos;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    public void CopyFrom(PlayerInput other)
    {
        Tick = other.Tick;
        PlayerIndex = other.PlayerIndex;
        Up = other.Up;
        Down = other.Down;
        CancelUp = other.CancelUp;
        CancelDown = other.CancelDown;
        AssistSkill1 = other.AssistSkill1;
        AssistSkill2 = other.AssistSkill2;
        ExtraSkill = other.ExtraSkill;
        Deg = other.Deg;
        Pos = other.Pos;
    }

    protected override void Describe(StateWriter state)
    {
        // The order gives each value its place in the hash, so keep it. Tick and PlayerIndex are
        // left out, and a difference in them does not show.
        state.Add(Up);
        state.Add(Down);
        state.Add(CancelUp);
        state.Add(CancelDown);
        state.Add(AssistSkill1);
        state.Add(AssistSkill2);
        state.Add(ExtraSkill);
        state.Add(Deg);
        state.Add(Pos);
    }
}
