/*
 * Checks which players the relay pairs when the site is packed again under a running serve. One
 * client joins with the old version and waits, the site is packed with changed content, and then
 * one more old client and two new ones join. The helpers speak the relay's protocol over plain
 * TCP: Send and ReceiveAny carry single messages, and Receive skips heartbeats.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Google.Protobuf;
using VarenClient.Relay;
using VarenClient.Servers;

namespace VarenClient.Tests;

/// <summary>The relay of <c>serve</c>, while its site is packed anew.</summary>
public sealed class ServedContentTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    private string Site => m_Folder.PathOf("site");

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public async Task Only_players_on_the_content_that_the_site_serves_now_are_paired()
    {
        var changed = m_Folder.Copy(SampleFolder.Content, "changed");
        // A comment at the end of one file is enough to give the packed content another version,
        // as the NotEqual below confirms.
        File.AppendAllText(Path.Join(changed, "datatables/Texts.json"), "// Packed anew.\n");
        await Pack(SampleFolder.Content);
        var before = PackedVersion();
        using var servers = VarenProcess.Start("serve", "--site", Site, "--data", m_Folder.PathOf("data"));
        await servers.WaitUntil(() => !servers.Output.IsEmpty);
        var relay = await RelayPort(servers.Output.First()!);
        using var outdated = await Join(relay, before);
        // Makes sure that the old client is already waiting when the new pack begins.
        await Settle(outdated);

        await WhileBeating(outdated, Pack(changed));
        var after = PackedVersion();
        using var late = await Join(relay, before);
        using var first = await Join(relay, after);
        using var second = await Join(relay, after);

        Assert.NotEqual(before, after);
        var otherContent = new Refusal { Cause = Refusal.Types.Cause.OtherContent };
        // Both old clients are refused: the one that joined after the packing and the one that was
        // accepted before it. The two new ones are left to get their seats.
        Assert.Equal(otherContent, await Receive(late));
        Assert.Equal(otherContent, await Receive(outdated));
        Assert.IsType<SeatGrant>(await Receive(first));
        Assert.IsType<SeatGrant>(await Receive(second));
    }

    private async Task Pack(string content)
    {
        var run = await VarenProcess.Run(["pack", content, "--out", Site, "--data", m_Folder.PathOf("data")]);
        Assert.True(run.Status == 0, string.Join('\n', run.Errors));
    }

    private int PackedVersion() =>
        JsonNode.Parse(File.ReadAllText(Path.Join(Site, "res/main/Windows64/version.json")))![
            "InternalResourceVersion"
        ]!.GetValue<int>();

    /// <summary>
    /// Asks the server where to log in and keeps only the port of the answer, since Join connects
    /// to the loopback address anyway.
    /// </summary>
    private static async Task<int> RelayPort(string address)
    {
        using var client = new HttpClient();
        using var answer = await client.PostAsync(
            $"{address}/service/domain",
            new FormUrlEncodedContent([]),
            TestContext.Current.CancellationToken
        );
        var reply = JsonNode.Parse(await answer.Content.ReadAsStringAsync(TestContext.Current.CancellationToken))!;
        return new Uri(reply["data"]!["login_url"]!.GetValue<string>()).Port;
    }

    private static async Task<TcpClient> Join(int port, int contentVersion)
    {
        var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, port, TestContext.Current.CancellationToken);
        Send(client, new JoinRequest { LevelId = 1, ContentVersion = contentVersion });
        return client;
    }

    /// <summary>
    /// The heartbeat follows the join on the same stream, so its answer shows that the join was
    /// read. As the first message back, it also shows that the client was neither refused nor
    /// seated yet.
    /// </summary>
    private static async Task Settle(TcpClient client)
    {
        Send(client, new HeartBeat());
        Assert.IsType<HeartBeat>(await ReceiveAny(client));
    }

    // As a waiting game does, for the relay drops a connection that is silent for long.
    private static async Task WhileBeating(TcpClient client, Task work)
    {
        // Beats once straight away, then about every second until the work is done.
        for (; !work.IsCompleted; await Task.WhenAny(work, Task.Delay(1000, TestContext.Current.CancellationToken)))
            Send(client, new HeartBeat());
        // WhenAny does not throw when the work fails, so this await brings its error to the test.
        await work;
    }

    private static void Send(TcpClient client, IMessage message) => client.GetStream().Write(RelayWire.Encode(message));

    private static async Task<IMessage> Receive(TcpClient client)
    {
        var message = await ReceiveAny(client);
        // Answers to the beats sent during the packing are still queued ahead of the real reply.
        // Each one skipped starts a new wait of up to a minute.
        return message is HeartBeat ? await Receive(client) : message;
    }

    private static Task<IMessage> ReceiveAny(TcpClient client) =>
        RelayWire
            .ReadAsync(client.GetStream(), 1 << 20, TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
}
