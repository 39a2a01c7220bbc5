namespace VarenClient;

/// <summary>Counts loaded resources and starts the fight when all are in.</summary>
public interface ILoadingService : IService
{
    bool IsLoading { get; set; }

    /// <summary>This device's progress, 0 to 100.</summary>
    int CurLocalProgress { get; }

    /// <summary>The progress to show: while reconnecting, half of it is the catching up.</summary>
    int CurTotalProgress { get; }

    void StartLoading();
    void SetTotalResCount(int count);
    void AddResProgress();
}
