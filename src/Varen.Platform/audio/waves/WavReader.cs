/*
 * Checks the header in the constructor, which leaves the stream at the first sample, ready for
 * Read. The stream's position is the only playing state: Read moves it towards m_End, and Rewind
 * sets it back to m_Start.
 */
using System.Runtime.InteropServices;

namespace VarenClient.Platform;

/// <summary>Streams a WAV file of 16-bit PCM.</summary>
internal sealed class WavReader : WaveReader
{
    private const int PcmFormat = 1;
    private const int RiffHeaderBytes = 12;

    private readonly BinaryReader m_File;
    private readonly long m_Start;
    private readonly long m_End;

    public WavReader(Stream stream)
    {
        m_File = new BinaryReader(stream);
        if (!m_File.ReadBytes(4).SequenceEqual("RIFF"u8))
            throw new InvalidDataException("it is neither a WAV nor an Ogg Vorbis file");

        FindChunk("fmt "u8);
        var format = m_File.ReadUInt16();
        (Channels, SampleRate) = (m_File.ReadUInt16(), m_File.ReadInt32());
        // Skips the byte rate and the block size, to reach the bits per sample.
        stream.Position += sizeof(int) + sizeof(short);
        if (format != PcmFormat || m_File.ReadUInt16() != 16)
            throw new InvalidDataException("a WAV file must hold 16-bit PCM");

        var length = FindChunk("data"u8);
        m_Start = stream.Position;
        m_End = Math.Min(m_Start + length, stream.Length);
    }

    public override int SampleRate { get; }
    public override int Channels { get; }
    public override long SampleCount => (m_End - m_Start) / sizeof(short);

    public override int Read(Span<float> samples)
    {
        var left = (m_End - m_File.BaseStream.Position) / sizeof(short);
        // Rounds down to whole frames: 7 samples left in stereo give 6. The buffer lies on the
        // stack, so callers must ask for small amounts.
        Span<short> pcm = stackalloc short[(int)Math.Min(samples.Length, left) / Channels * Channels];
        m_File.BaseStream.ReadExactly(MemoryMarshal.AsBytes(pcm));
        for (var i = 0; i < pcm.Length; i++)
            samples[i] = pcm[i] / 32768f;
        return pcm.Length;
    }

    public override void Rewind() => m_File.BaseStream.Position = m_Start;

    public override void Dispose() => m_File.Dispose();

    private long FindChunk(ReadOnlySpan<byte> name)
    {
        // Starting over at the first chunk each time lets the chunks come in either order.
        m_File.BaseStream.Position = RiffHeaderBytes;
        // A missing chunk ends the loop too, as ReadUInt32 throws at the end of the stream.
        while (true)
        {
            var isFound = m_File.ReadBytes(name.Length).SequenceEqual(name);
            long length = m_File.ReadUInt32();
            if (isFound)
                return length;
            // Chunks are padded to an even length, so one of 5 bytes takes up 6.
            m_File.BaseStream.Position += length + length % 2;
        }
    }
}
