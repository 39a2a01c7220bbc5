using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace VarenClient.Tests;

/// <summary>A seeded proxy that delays, jitters, splits, joins and cuts what passes through it, and stalls on demand.</summary>
public sealed class BadLine : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly Faults m_Faults;
    private readonly int m_TargetPort;
    private int m_Cuts;

    public BadLine(int targetPort, Faults faults)
    {
        (m_TargetPort, m_Faults) = (targetPort, faults);
        m_Listener.Start();
        _ = Task.Run(AcceptAll);
    }

    public int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    public int Cuts => m_Cuts;

    /// <summary>While it is set, nothing passes either way, as when the far end's program is stopped.</summary>
    public bool IsStalled { get; set; }

    public void Dispose() => m_Listener.Dispose();

    private async Task AcceptAll()
    {
        var random = new Random(m_Faults.Seed);
        for (var count = 0; ; count++)
        {
            var client = await m_Listener.AcceptTcpClientAsync();
            _ = Carry(
                client,
                count < m_Faults.CutAfterBytes.Length ? m_Faults.CutAfterBytes[count] : long.MaxValue,
                random.Next()
            );
        }
    }

    private async Task Carry(TcpClient client, long cutAfterBytes, int seed)
    {
        using var near = client;
        using var far = new TcpClient();
        await far.ConnectAsync(IPAddress.Loopback, m_TargetPort);
        near.NoDelay = far.NoDelay = true;
        await Task.WhenAny(
            Pump(near.GetStream(), far.GetStream(), long.MaxValue, new Random(seed)),
            Pump(far.GetStream(), near.GetStream(), cutAfterBytes, new Random(seed / 2))
        );
    }

    private async Task Pump(Stream from, Stream to, long bytesLeft, Random random)
    {
        var underWay = Channel.CreateUnbounded<(long ReadAt, byte[] Bytes)>();
        _ = ReadAll(from, underWay.Writer);
        await foreach (var (readAt, bytes) in underWay.Reader.ReadAllAsync())
        {
            var delay = TimeSpan.FromMilliseconds(m_Faults.DelayMs + random.Next(m_Faults.JitterMs + 1));
            if (delay - Stopwatch.GetElapsedTime(readAt) is { Ticks: > 0 } wait)
                await Task.Delay(wait);
            while (IsStalled)
                await Task.Delay(5);
            foreach (var piece in bytes.Take((int)Math.Min(bytes.Length, bytesLeft)).Chunk(random.Next(1, 64)))
                await to.WriteAsync(piece);
            if ((bytesLeft -= bytes.Length) > 0)
                continue;
            Interlocked.Increment(ref m_Cuts);
            return;
        }
    }

    private static async Task ReadAll(Stream from, ChannelWriter<(long, byte[])> underWay)
    {
        var buffer = new byte[4096];
        try
        {
            while (await from.ReadAsync(buffer) is var count and > 0)
                underWay.TryWrite((Stopwatch.GetTimestamp(), buffer[..count]));
        }
        finally
        {
            underWay.Complete();
        }
    }

    /// <param name="DelayMs">Each way.</param>
    /// <param name="CutAfterBytes">For one connection after the other, how much reaches the client.</param>
    public sealed record Faults(int Seed, int DelayMs, int JitterMs, params int[] CutAfterBytes);
}
