namespace VarenClient;

/// <summary>The resources of a fight without views: it has loaded as soon as its records have.</summary>
public sealed class AnimResService : RecordLoadingService
{
    public override void SaveReplay(string name) { }

    protected override void LoadResources()
    {
        LoadingService.SetTotalResCount(1);
        LoadingService.AddResProgress();
    }
}
