namespace VarenClient;

/// <summary>The state hash of each kind of value: the same on every machine and in every run.</summary>
public static class HashCodeExtension
{
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    public static int GetHash(this bool value) => value ? 1 : 0;

    public static int GetHash(this long value) => unchecked((int)value);

    public static int GetHash(this ulong value) => unchecked((int)value);

    public static int GetHash(this LFloat value) => PrimerLUT.GetPrimer(value._val.GetHash());

    public static int GetHash(this LVector2 value) => value.x.GetHash() + value.y.GetHash() * 17;

    public static int GetHash(this LVector3 value) =>
        value.x.GetHash() + value.y.GetHash() * 31 + value.z.GetHash() * 37;

    /// <summary>FNV-1a over the UTF-16 units; 0 for no text.</summary>
    public static int GetHash(this string? value)
    {
        if (value is null)
            return 0;
        var hash = FnvOffset;
        foreach (var unit in value)
            hash = unchecked((hash ^ unit) * FnvPrime);
        return unchecked((int)hash);
    }

    /// <summary>Multiplies a term by the next prime, so that its place in the walk matters.</summary>
    public static int Weigh(int hash, ref int idx) => unchecked(hash * PrimerLUT.GetPrimer(idx++));
}
