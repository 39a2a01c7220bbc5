namespace VarenClient;

/// <summary>A short dialogue of portraits, shown while the fight goes on.</summary>
public sealed class FightShowInfo : BaseInfo
{
    public int FightShowId;
    public string FightShowName = "";
    public int SortIndex; // authoring order
    public int SecondarySortIndex;
    public string CueSheet = ""; // the sound bank of its voices
    public bool HeroBeIgnored; // nothing targets the heroes while it runs
    public List<FightShowContent> ContentList = [];

    public override int GetId() => FightShowId;

    /// <summary>The length of the show in ms: its lines and one more, so that even an empty show has a length.</summary>
    public int GetTotalDuration()
    {
        var total = 1;
        foreach (var line in ContentList)
            total = unchecked(total + line.Duration);
        return total;
    }
}
