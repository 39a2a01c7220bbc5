namespace VarenClient.Platform;

/// <summary>One file to fetch. It grows in a draft beside its path, and takes that path only when whole and intact.</summary>
public sealed class Download(string url, string path)
{
    internal const string DraftSuffix = ".download";

    private const int BufferBytes = 81_920;

    private long m_ReceivedBytes;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>When set, a file of any other length is refused, and a longer one is not read to its end.</summary>
    public long? ExpectedBytes { get; init; }

    /// <summary>Reads the whole draft, off the main thread, and says what is wrong with it: null for nothing.</summary>
    public Func<Stream, string?>? Check { get; init; }

    /// <summary>The progress so far.</summary>
    public long ReceivedBytes => Interlocked.Read(ref m_ReceivedBytes);

    // Always the same name, so that the draft of a run that was killed is replaced by the next attempt.
    private string DraftPath => Path + DraftSuffix;

    /// <returns>What went wrong, or null.</returns>
    internal async Task<string?> RunAsync(HttpClient client, TimeSpan patience, CancellationToken shutdown)
    {
        if (WebAddress.Parse(url) is not { } address)
            return WebProblem.NoAddress;

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(shutdown);
        deadline.CancelAfter(patience);
        try
        {
            using var reply = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!reply.IsSuccessStatusCode)
                return WebProblem.Refusal(reply);
            await SaveAsync(await reply.Content.ReadAsStreamAsync(deadline.Token), deadline, patience);
            return null;
        }
        catch (Exception error)
        {
            return error is OperationCanceledException ? WebProblem.TimedOut : error.Message;
        }
    }

    private async Task SaveAsync(Stream body, CancellationTokenSource deadline, TimeSpan patience)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var draft = File.Create(DraftPath);
        try
        {
            using (draft)
            {
                await ReceiveAsync(body, draft, deadline, patience);
                draft.Flush(flushToDisk: true);
                Verify(draft);
            }
            File.Move(DraftPath, Path, overwrite: true);
        }
        finally
        {
            File.Delete(DraftPath);
        }
    }

    private async Task ReceiveAsync(Stream body, Stream draft, CancellationTokenSource deadline, TimeSpan patience)
    {
        var buffer = new byte[BufferBytes];
        while (!(ReceivedBytes > ExpectedBytes) && await body.ReadAsync(buffer, deadline.Token) is > 0 and var count)
        {
            draft.Write(buffer, 0, count);
            Interlocked.Add(ref m_ReceivedBytes, count);
            deadline.CancelAfter(patience);
        }
    }

    private void Verify(Stream draft)
    {
        if (ExpectedBytes is { } expected && draft.Length != expected)
            throw new InvalidDataException($"the file is not {expected} bytes long");
        draft.Position = 0;
        if (Check?.Invoke(draft) is { } problem)
            throw new InvalidDataException(problem);
    }
}
