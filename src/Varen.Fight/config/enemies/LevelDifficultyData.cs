namespace VarenClient;

/// <summary>A difficulty: the level at which each stat is taken from an enemy's template, and what is put on top.</summary>
public sealed class LevelDifficultyData
{
    /// <summary>Stands in for a difficulty that is missing or was not chosen.</summary>
    public static int FallbackId => 1;

    public int AtkLv;
    public int DefLv;
    public int HpLv;
    public int CritLv;
    public int AntiCritLv;
    public int ParryLv;
    public int AntiParryLv;
    public int MakeDamageIncreaseLv;
    public int AntiDefLv;

    public LFloat AtkRatio; // factor on every enemy's attack; 0 counts as 1
    public LFloat HpRatio; // likewise on HP
    public LFloat BossAtkRatio; // unless 0, replaces AtkRatio for bosses
    public LFloat BossHpRatio; // likewise HpRatio

    // From rules version 6 on. Dodge and accuracy count whole units, the others steps of 0.01.
    public int TakeDamageDecreaseLv;
    public int CritDamageLv;
    public int ParryDamageLv;
    public int DodgeLv;
    public int AccuracyLv;
    public int AntiAntiDefLv;
    public int AntiCritDamageLv;
    public int AntiParryDamageLv;

    /// <summary>A copy in which an attack or HP ratio of 0 has become 1.</summary>
    public LevelDifficultyData WithZeroRatiosAsOne()
    {
        var copy = (LevelDifficultyData)MemberwiseClone();
        copy.AtkRatio = AtkRatio == LFloat.zero ? LFloat.one : AtkRatio;
        copy.HpRatio = HpRatio == LFloat.zero ? LFloat.one : HpRatio;
        return copy;
    }
}
