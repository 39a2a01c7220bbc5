using System.Runtime.InteropServices;

namespace VarenClient.Platform;

/// <summary>A video's sound, for the mixer. Where the decoder is late it is silent, and a video without sound has none.</summary>
internal sealed class Soundtrack(VideoFile file) : WaveReader
{
    private const int PieceBytes = 1 << 15;
    private const int PiecesAhead = 16;

    private readonly DecodedTrack m_Track = new(
        file,
        FormattableString.Invariant($"-map 0:a:0 -ac 2 -ar {Mixer.SampleRate} -f f32le"),
        PieceBytes,
        PiecesAhead
    );
    private ArraySegment<byte> m_Unread = ArraySegment<byte>.Empty;

    public override int SampleRate => Mixer.SampleRate;
    public override int Channels => 2;
    public bool IsReady => m_Track.HasPiece || m_Track.IsOver;

    public override int Read(Span<float> samples)
    {
        if (m_Unread.Count < Channels * sizeof(float))
            m_Unread = m_Track.Take();
        var ready = MemoryMarshal.Cast<byte, float>(m_Unread.AsSpan());
        var count = Math.Min(ready.Length, samples.Length) / Channels * Channels;
        if (count == 0)
        {
            samples.Clear();
            return m_Track.IsOver ? 0 : samples.Length;
        }

        ready[..count].CopyTo(samples);
        m_Unread = m_Unread[(count * sizeof(float))..];
        return count;
    }

    public override void Rewind() => throw new NotSupportedException("A soundtrack is looped by its decoder.");

    public override void Dispose() => m_Track.Dispose();
}
