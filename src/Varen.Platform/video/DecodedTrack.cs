using System.Buffers;
using System.ComponentModel;
using System.Threading.Channels;
using FFMpegCore;
using FFMpegCore.Exceptions;
using FFMpegCore.Pipes;

namespace VarenClient.Platform;

/// <summary>The pictures or the sound of an MP4 file, as raw pieces that ffmpeg decodes a little ahead of their use.</summary>
internal sealed class DecodedTrack : IDisposable
{
    private readonly CancellationTokenSource m_Stop = new();
    private readonly Channel<ArraySegment<byte>> m_Pieces;
    private readonly Task<string?> m_Run;
    private readonly int m_PieceBytes;
    private byte[]? m_Lent;

    /// <param name="output">The ffmpeg options that choose the track and its raw form.</param>
    public DecodedTrack(VideoFile file, string output, int pieceBytes, int piecesAhead)
    {
        (m_PieceBytes, m_Pieces) = (pieceBytes, Channel.CreateBounded<ArraySegment<byte>>(piecesAhead));
        m_Run = Task.Run(() => DecodeAsync(file, output));
    }

    public bool HasPiece => m_Pieces.Reader.Count > 0;
    public bool IsOver => m_Run.IsCompleted && !HasPiece;

    /// <summary>Why the decoding failed, once it has.</summary>
    public string? Problem => m_Run.IsCompleted ? m_Run.Result : null;

    /// <summary>Empty when none is ready. It is valid until the next is taken.</summary>
    public ArraySegment<byte> Take()
    {
        if (!m_Pieces.Reader.TryRead(out var piece))
            return ArraySegment<byte>.Empty;
        if (m_Lent is not null)
            ArrayPool<byte>.Shared.Return(m_Lent);
        m_Lent = piece.Array;
        return piece;
    }

    public void Dispose() => m_Stop.CancelAsync();

    private async Task<string?> DecodeAsync(VideoFile file, string output)
    {
        // The path stands between quotes on a command line.
        if (file.Path.Contains('"'))
            return "its path holds a quotation mark";
        try
        {
            // The format is forced because a file that is really a playlist would make ffmpeg open what it lists.
            var input = $"-v error -f mp4 -stream_loop {(file.Loops ? -1 : 0)}";
            var result = await FFMpegArguments
                .FromFileInput(Path.GetFullPath(file.Path), options => options.WithCustomArgument(input))
                .OutputToPipe(new StreamPipeSink(ReceiveAsync), options => options.WithCustomArgument(output))
                .CancellableThrough(m_Stop.Token, TimeSpan.Zero)
                .ProcessAsynchronously(throwOnError: false);
            return result.Success ? null : $"cannot be decoded: {result.StandardError.LastOrDefault()}";
        }
        catch (Exception error)
        {
            var cannotRun = error is FFMpegException || error.GetBaseException() is Win32Exception;
            return cannotRun ? "skipped, since ffmpeg is not installed or does not run" : error.Message;
        }
    }

    private async Task ReceiveAsync(Stream raw, CancellationToken _)
    {
        for (var count = m_PieceBytes; count == m_PieceBytes; )
        {
            var piece = new ArraySegment<byte>(ArrayPool<byte>.Shared.Rent(m_PieceBytes), 0, m_PieceBytes);
            count = await raw.ReadAtLeastAsync(piece, m_PieceBytes, throwOnEndOfStream: false, m_Stop.Token);
            if (count > 0)
                await m_Pieces.Writer.WriteAsync(piece[..count], m_Stop.Token);
        }
    }
}
