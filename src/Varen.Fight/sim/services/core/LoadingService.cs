/*
 * Turns a count of loaded resources into a percentage and, once it reaches 100, either reports it
 * over the network or starts the simulation. The total has to be set before resources are counted:
 * while it is 0, progress stays at 0 and nothing finishes.
 */
namespace VarenClient;

/// <inheritdoc cref="ILoadingService"/>
public sealed class LoadingService : BaseService, ILoadingService
{
    private int m_TotalResCount;
    private int m_CurResCount;

    public bool IsLoading { get; set; }

    public int CurLocalProgress =>
        m_TotalResCount == 0 ? 0 : (int)(Math.Clamp((float)m_CurResCount / m_TotalResCount, 0f, 1f) * 100f);

    /// <summary>
    /// Reconnecting with every resource loaded and a pursue rate of 40 gives 50 + 20 = 70.
    /// </summary>
    public int CurTotalProgress =>
        ConstStateService.IsReconnectMode
            ? (int)(CurLocalProgress * 0.5f + SimulatorService.GetFramePursueRate() * 0.5f)
            : CurLocalProgress;

    public override void DoStart() => m_TotalResCount = 0;

    public void StartLoading()
    {
        IsLoading = true;
        GameStateService.CheckLevel();
        // A replay carries its records, so no answer is awaited.
        if (ConstStateService.FightMode == FightMode.Replay)
            ResService.LoadGameResource();
    }

    public void SetTotalResCount(int count) => m_TotalResCount = count;

    public void AddResProgress()
    {
        m_CurResCount++;
        if (CurLocalProgress >= 100)
            FinishLoading();
        ViewService.LoadProgress(CurTotalProgress);
    }

    private void FinishLoading()
    {
        // A reconnecting player joins a fight that already runs, so it simulates at once, as the
        // other modes do.
        var waitsForOtherPlayers = ConstStateService.FightMode == FightMode.Multi && !ConstStateService.IsReconnectMode;
        if (waitsForOtherPlayers)
            NetworkService.SendLoadingProgress(CurLocalProgress);
        else
            SimulatorService.StartSimulate();
    }
}
