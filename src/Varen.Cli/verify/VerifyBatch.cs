using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Channels;

namespace VarenClient.Cli;

/// <summary>A fight's line of output.</summary>
internal readonly record struct Verdict(string Line, bool HasFailed);

/// <summary>Verifies fights side by side. Whatever goes wrong with one becomes its line, and the others run on.</summary>
internal sealed class VerifyBatch(FightServer server, int jobs, ReplayNames? replays)
{
    // The longest honest fight takes seconds.
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    /// <summary>In input order, each as soon as it is known, so that a host can ask and read in turn.</summary>
    public async IAsyncEnumerable<Verdict> Run(IEnumerable<ReportSource> sources)
    {
        // The first name goes back when no fight came to take it.
        using var names = replays;
        // Room for finished fights to wait behind a slow one while the jobs go on.
        var started = Channel.CreateBounded<Task<Verdict>>(jobs * 16);
        var feeding = Task.Factory.StartNew(() => Feed(sources, started.Writer), TaskCreationOptions.LongRunning);
        await foreach (var fight in started.Reader.ReadAllAsync())
            yield return await fight;
        await feeding;
    }

    private void Feed(IEnumerable<ReportSource> sources, ChannelWriter<Task<Verdict>> started)
    {
        var freeJobs = new SemaphoreSlim(jobs);
        try
        {
            foreach (var (index, source) in sources.Index())
            {
                freeJobs.Wait();
                var fight = Task.Run(() =>
                {
                    var verdict = Verify(source, index);
                    freeJobs.Release();
                    return verdict;
                });
                started.WriteAsync(fight).AsTask().Wait();
            }
        }
        finally
        {
            started.Complete();
        }
    }

    private Verdict Verify(ReportSource source, int index)
    {
        var log = new FightErrors(source.Name);
        using var redirection = DebugService.Redirect(log);
        var replayPath = TakeReplayName(index, log);
        try
        {
            return Verify(source, replayPath, log);
        }
        finally
        {
            if (replayPath is not null)
                replays?.Release(replayPath);
        }
    }

    private string? TakeReplayName(int index, FightErrors log)
    {
        try
        {
            return replays?.Take(index);
        }
        catch (DataFileException error)
        {
            log.Error(FightServer.ReplayNotSaved + error.Message);
            return null;
        }
    }

    private Verdict Verify(ReportSource source, string? replayPath, FightErrors log)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            var report = source.Read();
            var result = server.RunFightAndGetResult(
                report.Version,
                report.ConstData,
                report.Frames,
                replayPath,
                deadline.Token
            );
            return result.Length > 0
                ? new Verdict(result, log.HasLostReplay)
                : Error($"{source.Name}: frames: refused, the fight goes on beyond tick {ProcedureSystem.TickLimit}");
        }
        catch (OperationCanceledException)
        {
            return Error($"{source.Name}: given up after {TimeLimit.TotalSeconds} seconds");
        }
        catch (Exception error)
        {
            var namesSource = error is DataFileException refusal && refusal.File == source.Name;
            return Error(namesSource ? error.Message : $"{source.Name}: {error.Message}");
        }
    }

    private static Verdict Error(string message) =>
        new(
            $$"""{"error": "{{JsonEncodedText.Encode(message, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}}"}""",
            HasFailed: true
        );
}
