namespace VarenClient.Platform;

/// <summary>
/// The frames of a cue's blocks, one after another and without a gap. Its voice opens it again for every sound it
/// plays, since many short sounds start and end in a fight.
/// </summary>
internal sealed class BlockSequence
{
    private const int BufferedSamples = 1024;

    private readonly List<(WaveReader Wave, bool Loops)> m_Blocks = [];
    private readonly float[] m_Samples = new float[BufferedSamples];
    private int m_Count;
    private int m_At;
    private int m_Block;
    private int m_Channels;

    /// <summary>Where to go when the present pass through the present block ends.</summary>
    public int? NextBlock { get; set; }

    /// <summary>That of the frame last read.</summary>
    public int SampleRate { get; private set; } = Mixer.SampleRate;
    public bool IsOver => (uint)m_Block >= m_Blocks.Count;

    /// <exception cref="ContentException">A wave is damaged. None is left open.</exception>
    public void Open(Cue cue, CueSheet sheet)
    {
        try
        {
            foreach (var block in cue.Blocks)
                m_Blocks.Add((sheet.OpenWave(block.Wave), block.Loops));
        }
        catch (ContentException)
        {
            Close();
            throw;
        }
    }

    /// <summary>Plays the wave once, and disposes it when closed.</summary>
    public void Open(WaveReader wave) => m_Blocks.Add((wave, false));

    /// <summary>Disposes its waves, and is over until it is opened again.</summary>
    public void Close()
    {
        foreach (var (wave, _) in m_Blocks)
            wave.Dispose();
        m_Blocks.Clear();
        (m_Count, m_At, m_Block, m_Channels) = (0, 0, 0, 0);
        (NextBlock, SampleRate) = (null, Mixer.SampleRate);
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

    private bool Refill()
    {
        for (var isFresh = false; !IsOver; isFresh = true)
        {
            var (wave, loops) = m_Blocks[m_Block];
            (m_At, m_Count) = (0, wave.Read(m_Samples.AsSpan(0, BufferedSamples)));
            (m_Channels, SampleRate) = (wave.Channels, wave.SampleRate);
            if (m_Count > 0)
                return true;

            // A wave with nothing in it would loop for ever.
            var repeats = loops && !isFresh;
            (m_Block, NextBlock) = (NextBlock ?? (repeats ? m_Block : m_Block + 1), null);
            if (!IsOver)
                m_Blocks[m_Block].Wave.Rewind();
        }
        return false;
    }
}
