namespace VarenClient;

public sealed partial class CAttribute
{
    /// <summary>The length of a table indexed by <see cref="ControlType"/>.</summary>
    internal const int ControlSlots = (int)ControlType.CannotHeal + 1;

    private readonly int[] m_ControlCounts = new int[ControlSlots];
    private int m_ControlMask;

    public bool CheckInControl(ControlType type) => !Entity.IsDead && (m_ControlMask & Bit(type)) != 0;

    public void OnControlAdded(ControlType type)
    {
        m_ControlCounts[(int)type]++;
        m_ControlMask |= Bit(type);
    }

    public void OnControlRemoved(ControlType type)
    {
        ref var count = ref m_ControlCounts[(int)type];
        if (count > 0 && --count == 0)
            m_ControlMask &= ~Bit(type);
    }

    /// <summary>Purges the controls of one kind; each ends in its next update.</summary>
    public void RemoveControl(ControlType type)
    {
        foreach (var buff in Buffs<ControlBuff>())
        {
            if (buff.Type == type)
                buff.Purge();
        }
    }

    public void RemoveAllControl()
    {
        foreach (var buff in Buffs<ControlBuff>())
            buff.Purge();
    }

    /// <summary>Whether this fighter is immune to that one's controls.</summary>
    public bool CheckIgnoreControl(int sourceEntityId) =>
        Buffs<IgnoreControlBuff>().Any(sourceEntityId, static (buff, id) => buff.CheckIgnore(id));

    /// <summary>Whether the controls of that kind that this fighter gives must fail.</summary>
    public bool CheckControlBeIgnored(ControlType type) =>
        Buffs<ControlBeIgnoredBuff>().Any(type, static (buff, type) => buff.Check(type));

    public bool CheckLocked(int targetEntityId) =>
        Buffs<LockTargetBuff>().Any(targetEntityId, static (buff, id) => buff.Target.Entity.EntityId == id);

    private static int Bit(ControlType type) => 1 << (int)type;
}
