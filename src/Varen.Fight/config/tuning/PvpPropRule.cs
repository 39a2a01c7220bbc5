namespace VarenClient;

/// <summary>The order in which prizes drop in a fight between players.</summary>
public sealed class PvpPropRule
{
    public string Name = "";
    public List<string> PropGroupList = []; // the waves, each as prize ids joined by "|"
}
