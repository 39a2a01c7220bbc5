namespace VarenClient;

/// <summary>Counts nested events, so that skills which trigger each other for ever end their fight and not the process.</summary>
public sealed class TriggerDepth
{
    public const int Limit = 200;

    private int m_Depth;

    /// <exception cref="FightException">The events nest deeper than <see cref="Limit"/>.</exception>
    public Level Enter(int skillId)
    {
        if (m_Depth >= Limit)
            throw new FightException($"Skill {skillId}: triggers nest more than {Limit} deep; a part needs a CdTime.");
        m_Depth++;
        return new Level(this);
    }

    /// <summary>One level of nesting, left when it is disposed.</summary>
    public readonly ref struct Level(TriggerDepth depth)
    {
        public void Dispose() => depth.m_Depth--;
    }
}
