namespace VarenClient;

/// <summary>How the optional resource group is fetched.</summary>
public enum ExtraResStage
{
    NeverLaunched,

    /// <summary>Once, while the game already runs, so that the first start is short.</summary>
    InBackground,

    /// <summary>With the other groups, before the game starts.</summary>
    AtStartUp,
}
