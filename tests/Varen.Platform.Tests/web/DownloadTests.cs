/*
 * Runs real downloads against a TCP listener on this machine that answers with hand-written HTTP.
 * Accept queues a download and reads its request; the test then writes the answer and steps the
 * engine until an event has set m_Outcome. The target file starts with the text "old", which shows
 * whether a download replaced it or left it alone.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VarenClient.Tests;

public sealed class DownloadTests : IDisposable
{
    private const string Ok = "HTTP/1.1 200 OK\r\nContent-Length: ";

    private readonly TestFramework m_Framework = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, and LocalEndpoint then tells which.
    /// </summary>
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    private readonly TempFolder m_Folder = new();
    private readonly string m_File;
    private readonly DownloadComponent m_Downloads;
    private string? m_Outcome;

    public DownloadTests()
    {
        m_Server.Start();
        m_File = m_Folder.PathOf("pack");
        File.WriteAllText(m_File, "old");
        m_Downloads = m_Framework.Components.Add(new DownloadComponent());
        m_Framework.Events.Subscribe<DownloadSucceededEvent>(_ => m_Outcome = "done");
        m_Framework.Events.Subscribe<DownloadFailedEvent>(failed => m_Outcome = $"failed: {failed.ErrorMessage}");
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Framework.Dispose();
        m_Folder.Dispose();
    }

    /// <summary>
    /// The second answer promises 4 bytes and ends after 2. The third is whole, but not of the 4
    /// bytes the download expects. The fourth has the right length and is turned down by Check for
    /// its first letter. Where only "failed: " is expected, the rest of the message is left open.
    /// </summary>
    [Theory]
    [InlineData(Ok + "4\r\n\r\ngood", "done", "good")]
    [InlineData(Ok + "4\r\n\r\ngo", "failed: ", "old")]
    [InlineData(Ok + "6\r\n\r\ngoodly", "failed: the file is not 4 bytes long", "old")]
    [InlineData(Ok + "4\r\n\r\nevil", "failed: corrupt", "old")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 4\r\n\r\ngood", "failed: the server answered 500 Oops", "old")]
    public void Only_a_whole_and_sound_download_replaces_the_file(string answer, string outcome, string text)
    {
        // A draft left from earlier must neither stop the new download nor get mixed into it.
        File.WriteAllText(m_File + ".download", "left by a run that was killed");
        // Leaving the block closes the connection, which is what ends the answer that is too
        // short.
        using (var client = Accept(out _))
            client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        StepUntil(() => m_Outcome is not null);

        Assert.StartsWith(outcome, m_Outcome);
        Assert.Equal(text, File.ReadAllText(m_File));
    }

    [Fact]
    public void Progress_and_speed_are_known_halfway_and_a_shutdown_leaves_no_draft()
    {
        // The connection stays open until the test ends, so the download can neither finish nor
        // fail while it is looked at.
        using var client = Accept(out var download);
        client.GetStream().Write(Encoding.ASCII.GetBytes(Ok + "4\r\n\r\ngo"));
        StepUntil(() => download.ReceivedBytes == 2);
        // StepUntil lets no engine time pass, so these 2 seconds are all the time there is: 2
        // bytes in 2 seconds make a speed of 1.
        m_Framework.Engine.Step(2);
        Assert.Equal(1, m_Downloads.CurrentSpeed);

        m_Framework.Components.Dispose();
        // The draft must be gone and the old file still there.
        Assert.Equal([m_File], Directory.GetFiles(m_Folder.Root));
    }

    [Fact]
    public void A_silent_server_fails_the_download()
    {
        m_Downloads.Timeout = TimeSpan.FromMilliseconds(20);
        // Nobody accepts the connection, so it waits in the listener's queue without an answer
        // until the timeout.
        m_Downloads.Add(new Download($"http://{m_Server.LocalEndpoint}/", m_File));
        StepUntil(() => m_Outcome is not null);
        Assert.Equal("failed: no answer in time", m_Outcome);
    }

    private TcpClient Accept(out Download download)
    {
        download = m_Downloads.Add(
            new Download($"http://{m_Server.LocalEndpoint}/", m_File)
            {
                ExpectedBytes = 4,
                Check = file => file.ReadByte() == 'g' ? null : "corrupt",
            }
        );
        StepUntil(m_Server.Pending);
        var client = m_Server.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        // Reads the request up to the empty line that ends its headers. The reader is not
        // disposed, as that would close the stream the test still has to write to.
        while (request.ReadLine() is { Length: > 0 }) { }
        return client;
    }

    private void StepUntil(Func<bool> happened) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The engine must be stepped for anything to happen. A step of 0 does that
                    // without moving its clock, on which the measured speed depends.
                    m_Framework.Engine.Step(0);
                    return happened();
                },
                TimeSpan.FromSeconds(30)
            )
        );
}
