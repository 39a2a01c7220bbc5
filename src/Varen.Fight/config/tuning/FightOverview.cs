namespace VarenClient;

/// <summary>The overview that holds the tuning record.</summary>
public sealed class FightOverview
{
    public FightConfig FightConfig = new();
}
