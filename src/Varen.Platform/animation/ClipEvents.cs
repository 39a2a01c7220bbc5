namespace VarenClient.Platform;

/// <summary>A moment that a clip announces, with a number for the listener, such as the id of a sound.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Value);

/// <summary>The events of one clip.</summary>
internal sealed class ClipEvents(Field[] events)
{
    /// <summary>As the start of a span of time, this takes in the events at time 0.</summary>
    public const float BeforeStart = -1;

    // A short loop at an absurd speed would otherwise keep the frame from ending.
    private const int MostRounds = 64;

    private readonly ClipEvent[] m_Events = [.. events.Select(Read).OrderBy(each => each.Time)];

    public float EndTime => m_Events.Length > 0 ? m_Events[^1].Time : 0;

    /// <summary>Announces what lies after one time and up to another. With a loop's length, times run on past it.</summary>
    public void Announce(float after, float until, float loopLength, Action<ClipEvent>? listener)
    {
        if (listener is null || m_Events.Length == 0)
            return;
        var (first, last) =
            loopLength > 0 ? ((int)(MathF.Max(after, 0) / loopLength), (int)(until / loopLength)) : (0, 0);
        for (long round = Math.Max(first, last - MostRounds); round <= last; round++)
        {
            foreach (var each in m_Events)
            {
                var time = round * loopLength + each.Time;
                if (time > after && time <= until)
                    listener(each);
            }
        }
    }

    private static ClipEvent Read(Field field) =>
        field.Items() switch
        {
            [var time, var name] => new(time.Number(0), name.Text(), 0),
            [var time, var name, var value] => new(time.Number(0), name.Text(), value.Whole()),
            _ => throw field.Error("must be [time, name] or [time, name, number]"),
        };
}
