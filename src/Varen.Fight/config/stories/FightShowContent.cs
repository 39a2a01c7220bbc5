namespace VarenClient;

/// <summary>One line of a fight show.</summary>
public sealed class FightShowContent
{
    public int DrawingInfoId; // the speaker's portrait
    public FightShowType FightShowType;
    public string DrawingExpression = "normal";
    public int Duration; // ms
    public string TalkContent = "";
    public int VoiceId;
}
