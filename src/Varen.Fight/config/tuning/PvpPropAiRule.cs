namespace VarenClient;

/// <summary>The ways in which the prizes of a wave of one size may move.</summary>
public sealed class PvpPropAiRule
{
    public List<string> AiGroupList = []; // one is drawn for each wave: AI type ids joined by "|"
}
