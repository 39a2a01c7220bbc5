namespace VarenClient.Platform;

/// <summary>
/// A wave decoded whole, its channels interleaved. Any number of voices read it at once, from memory: playing it
/// opens no file and decodes nothing on the way. It keeps 16-bit samples, as a WAV file does, in half the room.
/// A reader that is disposed is kept for the next voice.
/// </summary>
internal sealed class DecodedWave
{
    private const int ChunkSamples = 4096;
    private const float FullScale = 32768;

    private readonly short[] m_Samples;
    private readonly int m_Channels;
    private readonly int m_SampleRate;
    private readonly Spares<Reader> m_IdleReaders = new();

    // Voices open their waves on the game's thread and close them on the sound's.
    private readonly Lock m_ReadersLock = new();

    private DecodedWave(short[] samples, int channels, int sampleRate) =>
        (m_Samples, m_Channels, m_SampleRate) = (samples, channels, sampleRate);

    /// <exception cref="ContentException">It is damaged, or neither a WAV nor an Ogg Vorbis file.</exception>
    public static DecodedWave Of(FilePart wave)
    {
        using var reader = WaveReader.Open(wave);
        try
        {
            return new DecodedWave(ReadAll(reader), reader.Channels, reader.SampleRate);
        }
        catch (Exception error) when (error is not PlatformException)
        {
            throw wave.Unreadable(error);
        }
    }

    public WaveReader Open()
    {
        lock (m_ReadersLock)
            return m_IdleReaders.Take() ?? m_IdleReaders.Adopt(new Reader(this));
    }

    private static short[] ReadAll(WaveReader reader)
    {
        var samples = new short[Math.Clamp(reader.SampleCount, 0, Array.MaxLength)];
        var count = 0;
        Span<float> chunk = stackalloc float[ChunkSamples];
        for (int read; (read = reader.Read(chunk)) > 0; count += read)
        {
            if (count + read > samples.Length)
                Array.Resize(ref samples, Math.Max(2 * samples.Length, count + read));
            for (var i = 0; i < read; i++)
                samples[count + i] = (short)
                    Math.Clamp(MathF.Round(chunk[i] * FullScale), short.MinValue, short.MaxValue);
        }
        return count == samples.Length ? samples : samples[..count];
    }

    private sealed class Reader(DecodedWave wave) : WaveReader
    {
        private int m_At;

        public override int SampleRate => wave.m_SampleRate;
        public override int Channels => wave.m_Channels;

        public override int Read(Span<float> samples)
        {
            var left = wave.m_Samples.AsSpan(m_At);
            var count = Math.Min(samples.Length, left.Length) / Channels * Channels;
            for (var i = 0; i < count; i++)
                samples[i] = left[i] / FullScale;
            m_At += count;
            return count;
        }

        public override void Rewind() => m_At = 0;

        public override void Dispose()
        {
            m_At = 0;
            lock (wave.m_ReadersLock)
                wave.m_IdleReaders.Return(this);
        }
    }
}
