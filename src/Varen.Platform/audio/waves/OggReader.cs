/*
 * Passes each call on to NVorbis, which owns the stream and closes it when disposed.
 */
using NVorbis;

namespace VarenClient.Platform;

/// <summary>Streams an Ogg Vorbis file.</summary>
internal sealed class OggReader(Stream stream) : WaveReader
{
    private readonly VorbisReader m_Vorbis = new(stream, closeOnDispose: true);

    public override int SampleRate => m_Vorbis.SampleRate;
    public override int Channels => m_Vorbis.Channels;
    /// <summary>
    /// NVorbis counts samples per channel, so a stereo second at 44100 Hz makes 88200 here.
    /// </summary>
    public override long SampleCount => m_Vorbis.TotalSamples * m_Vorbis.Channels;

    public override int Read(Span<float> samples) => m_Vorbis.ReadSamples(samples);

    public override void Rewind() => m_Vorbis.SeekTo(0L);

    public override void Dispose() => m_Vorbis.Dispose();
}
