namespace VarenClient;

/// <summary>The fight's only source of chance. The number and order of draws is part of its outcome.</summary>
public interface IRandomService : IService
{
    /// <summary>0 to 0.999.</summary>
    LFloat Value { get; }

    void InitSeed(ulong val);
    uint Next();
    uint Next(uint max);
    int Next(int max);
    uint Range(uint min, uint max);

    /// <summary>From min up to but excluding max. Draws nothing when there is no choice.</summary>
    int Range(int min, int max);

    /// <summary>From min up to but excluding max. Draws even when they are equal.</summary>
    LFloat Range(LFloat min, LFloat max);

    /// <summary>Each component within plus or minus its range; a range of 0 draws nothing.</summary>
    LVector2 Range(LVector2 range);
}
