namespace VarenClient;

/// <summary>Loads what a fight needs and saves its replay.</summary>
public interface IResService : IService
{
    /// <summary>Loads views and sounds, reporting each to <see cref="ILoadingService"/>.</summary>
    void LoadGameResource();

    /// <summary>Makes the record available, then calls back.</summary>
    void LoadConfig<T>(int infoId, Action? checkFunction)
        where T : BaseInfo;

    /// <summary>Does nothing while the fight still runs.</summary>
    void SaveReplay(string name);
}
