namespace VarenClient.Platform;

/// <summary>Values that take over from one another at set times, without blending.</summary>
internal sealed class Steps<T>
{
    // Of a type of our own, not a tuple, so that the list's code is precompiled with ours: the base library has no
    // copy of a list of tuples of a time and a flag.
    private readonly List<Step> m_Steps = [];

    /// <summary>Reads a list of [time, value], or one value that holds throughout.</summary>
    public Steps(Field field, Func<Field, T> read)
    {
        if (!field.IsList)
            m_Steps.Add(new(0, read(field)));
        foreach (var step in field.IsList ? field.Items() : [])
        {
            if (step.Items() is not [var time, var value])
                throw step.Error("must be [time, value]");
            m_Steps.Add(new(time.Number(least: EndTime), read(value)));
        }
    }

    public float EndTime => m_Steps.Count > 0 ? m_Steps[^1].Time : 0;

    public T At(float time, T before)
    {
        for (var i = 0; i < m_Steps.Count && m_Steps[i].Time <= time; i++)
            before = m_Steps[i].Value;
        return before;
    }

    private readonly record struct Step(float Time, T Value);
}
