using System.Buffers;

namespace VarenClient.Platform;

/// <summary>The frames of a cue's blocks, one after another and without a gap.</summary>
internal sealed class BlockSequence(List<(WaveReader Wave, bool Loops)> blocks) : IDisposable
{
    private const int BufferedSamples = 1024;

    // Rented, since many short sounds start and end in a fight.
    private readonly float[] m_Samples = ArrayPool<float>.Shared.Rent(BufferedSamples);
    private int m_Count;
    private int m_At;
    private int m_Block;
    private int m_Channels;

    /// <summary>Where to go when the present pass through the present block ends.</summary>
    public int? NextBlock { get; set; }

    /// <summary>That of the frame last read.</summary>
    public int SampleRate { get; private set; } = Mixer.SampleRate;
    public bool IsOver => (uint)m_Block >= blocks.Count;

    /// <exception cref="ContentException">A wave is damaged.</exception>
    public static BlockSequence Open(Cue cue, Func<FilePart, WaveReader> open)
    {
        var opened = new List<(WaveReader Wave, bool Loops)>(cue.Blocks.Length);
        try
        {
            foreach (var block in cue.Blocks)
                opened.Add((open(block.Wave), block.Loops));
            return new BlockSequence(opened);
        }
        catch (ContentException)
        {
            new BlockSequence(opened).Dispose();
            throw;
        }
    }

    /// <summary>Left and right; silence once it is over.</summary>
    public Vector2 ReadFrame()
    {
        if (m_At == m_Count && !Refill())
            return Vector2.Zero;
        var first = m_At;
        m_At += m_Channels;
        return new Vector2(m_Samples[first], m_Samples[m_At - 1]);
    }

    public void Dispose()
    {
        blocks.ForEach(block => block.Wave.Dispose());
        ArrayPool<float>.Shared.Return(m_Samples);
    }

    private bool Refill()
    {
        for (var isFresh = false; !IsOver; isFresh = true)
        {
            var (wave, loops) = blocks[m_Block];
            (m_At, m_Count) = (0, wave.Read(m_Samples.AsSpan(0, BufferedSamples)));
            (m_Channels, SampleRate) = (wave.Channels, wave.SampleRate);
            if (m_Count > 0)
                return true;

            // A wave with nothing in it would loop for ever.
            var repeats = loops && !isFresh;
            (m_Block, NextBlock) = (NextBlock ?? (repeats ? m_Block : m_Block + 1), null);
            if (!IsOver)
                blocks[m_Block].Wave.Rewind();
        }
        return false;
    }
}
