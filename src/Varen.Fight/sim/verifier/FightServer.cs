namespace VarenClient;

/// <summary>
/// The headless verifier: runs a reported fight again and answers its result. Load the config once; after that any
/// number of runs may overlap.
/// </summary>
public sealed class FightServer
{
    /// <summary>How the error begins that is logged when a run has its result but not its replay.</summary>
    public const string ReplayNotSaved = "the replay was not saved: ";

    private readonly Lock m_InitLock = new();
    private volatile FightTables? m_Tables;

    /// <summary>A server that still needs <see cref="InitConfig"/>.</summary>
    public FightServer() { }

    /// <summary>A server for a config that is already in memory.</summary>
    public FightServer(FightServerConfig config) => m_Tables = new FightTables(config);

    /// <summary>The host's to keep; the server neither reads nor sets it.</summary>
    public DateTime LastAccessTime { get; set; }

    public FightServerConfig? FightServerConfig => m_Tables?.Config;

    /// <summary>Loads the config file, unless one is loaded. After a failure it may be called again.</summary>
    public bool InitConfig(string filePath)
    {
        lock (m_InitLock)
        {
            if (m_Tables is not null)
                return true;
            var exists = File.Exists(filePath);
            DebugService.LogInfo("file exist:{0} path:{1}", exists, filePath);
            return exists && TryLoad(filePath);
        }
    }

    /// <param name="replayPath">Where to save the replay, without the extension; null for none.</param>
    /// <returns>The result as JSON, or the empty string when there is no config or the fight is too long.</returns>
    /// <exception cref="DataFileException">The input is refused. No fight has run.</exception>
    /// <exception cref="FightException">The fight could not go on.</exception>
    /// <exception cref="OperationCanceledException"/>
    public string RunFightAndGetResult(
        int targetFightVersion,
        string constData,
        string frames,
        string? replayPath,
        CancellationToken cancellation = default
    )
    {
        var timer = new LapTimer();
        if (m_Tables is not { } tables)
        {
            DebugService.LogError("FightServer has not init");
            return "";
        }

        // Newer rules may judge the same inputs otherwise, so an answer by these would not hold.
        if (targetFightVersion > HeadlessFight.CurrentRulesVersion)
            throw new DataFileException(
                FightJson.VersionName,
                $"rules {targetFightVersion} are newer than the {HeadlessFight.CurrentRulesVersion} that this verifier knows"
            );
        var setup = FightJson.ReadSetup(constData);
        var frameList = FightJson.ReadFrames(frames);
        if (frameList is [.., { Tick: > ProcedureSystem.TickLimit }])
        {
            DebugService.LogWarning("Fight frames too long to check.Replay:" + (replayPath ?? "no replay path"));
            return "";
        }
        SetupCheck.Run(setup, tables, FightJson.SetupName);
        FrameCheck.Run(frameList, FightJson.FramesName);

        DebugService.LogInfo("start pure fight " + replayPath);
        using var fight = HeadlessFight.Replay(tables, setup, targetFightVersion, frameList);
        var result = FightJson.WriteResult(fight.RunToEnd(cancellation));
        DebugService.LogInfo(result);
        if (replayPath is not null)
            TrySaveReplay(fight, replayPath);
        DebugService.LogInfo("Fight Elapsed:{0}", timer.Lap());
        return result;
    }

    private bool TryLoad(string filePath)
    {
        try
        {
            m_Tables = new FightTables(FightServerConfig.Format.Load(filePath));
            DebugService.LogInfo("InitConfig Success!");
            return true;
        }
        catch (DataFileException error)
        {
            DebugService.LogError(error.Message);
            return false;
        }
    }

    // The result is worth more than the replay.
    private static void TrySaveReplay(HeadlessFight fight, string replayPath)
    {
        try
        {
            fight.World.ResService.SaveReplay(replayPath);
        }
        catch (DataFileException error)
        {
            DebugService.LogError(ReplayNotSaved + error.Message);
        }
    }
}
