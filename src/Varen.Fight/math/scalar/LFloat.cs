using System.Globalization;
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>The fight's number: a count of thousandths that wraps on overflow and gives 0 when divided by 0.</summary>
[JsonConverter(typeof(LFloatJsonConverter))]
public readonly partial struct LFloat : IEquatable<LFloat>, IComparable<LFloat>
{
    public const long Precision = 1000;
    public const long HalfPrecision = 500;
    public const float PrecisionFactor = 0.001f;

    public readonly long _val;

    public LFloat(int val) => _val = val * Precision;

    public LFloat(long val) => _val = unchecked(val * Precision);

    /// <summary>Takes thousandths. The flag only selects this form; its value is not read.</summary>
    public LFloat(bool isUseRawVal, int rawVal) => _val = rawVal;

    /// <inheritdoc cref="LFloat(bool, int)"/>
    public LFloat(bool isUseRawVal, long rawVal) => _val = rawVal;

    public static LFloat zero => default;
    public static LFloat one => FromRaw(Precision);
    public static LFloat negOne => FromRaw(-Precision);
    public static LFloat half => FromRaw(HalfPrecision);
    public static LFloat hundred => new(100);
    public static LFloat EPSILON => FromRaw(1);
    public static LFloat INTERVAL_EPSI_LON => EPSILON;
    public static LFloat MaxValue => FromRaw(long.MaxValue);
    public static LFloat MinValue => FromRaw(long.MinValue);
    public static LFloat FLT_MAX => MaxValue;
    public static LFloat FLT_MIN => MinValue;

    /// <summary>The number with this many thousandths: <c>FromRaw(1500)</c> is 1.5.</summary>
    public static LFloat FromRaw(long raw) => new(true, raw);

    public bool Equals(LFloat other) => _val == other._val;

    public override bool Equals(object? obj) => obj is LFloat other && Equals(other);

    public override int GetHashCode() => unchecked((int)_val);

    public int CompareTo(LFloat other) => _val.CompareTo(other._val);

    /// <summary>Seven significant digits, for logs and dumps only.</summary>
    public override string ToString() => ToFloat().ToString("G7", CultureInfo.InvariantCulture);
}
