namespace VarenClient;

/// <summary>The resources of a fight without views: it has loaded as soon as its records have.</summary>
public sealed class AnimResService : RecordLoadingService
{
    public override Func<string>? TakeReplay(string name) => null;

    protected override void LoadResources()
    {
        LoadingService.SetTotalResCount(1);
        LoadingService.AddResProgress();
    }
}
