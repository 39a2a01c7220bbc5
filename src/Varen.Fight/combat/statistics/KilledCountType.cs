namespace VarenClient;

/// <summary>The classes of enemy whose deaths are counted.</summary>
public enum KilledCountType
{
    Normal = 0,
    Elite = 1,
    Boss = 2,
}
