namespace VarenClient.Platform;

/// <summary>Decodes one wave a little at a time.</summary>
internal abstract class WaveReader : IDisposable
{
    public abstract int SampleRate { get; }
    public abstract int Channels { get; }

    /// <summary>How many samples it holds, as far as its header tells; 0 where it does not.</summary>
    public virtual long SampleCount => 0;

    /// <exception cref="ContentException">It is damaged, or neither a WAV nor an Ogg Vorbis file.</exception>
    public static WaveReader Open(FilePart wave)
    {
        Stream? stream = null;
        try
        {
            stream = wave.Open();
            var isOgg = stream.ReadByte() == 'O';
            stream.Position = 0;
            WaveReader reader = isOgg ? new OggReader(stream) : new WavReader(stream);
            return reader is { Channels: 1 or 2, SampleRate: >= 1000 and <= 192_000 }
                ? reader
                : throw new InvalidDataException("it must be mono or stereo, at 1 to 192 kHz");
        }
        catch (Exception error)
        {
            stream?.Dispose();
            throw wave.Unreadable(error);
        }
    }

    /// <summary>Gives whole frames, their channels interleaved, and counts the samples. 0 is the end.</summary>
    public abstract int Read(Span<float> samples);

    public abstract void Rewind();

    public abstract void Dispose();
}
