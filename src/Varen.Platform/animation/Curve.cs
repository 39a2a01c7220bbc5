/*
 * Turns content fields or points into timed keys and blends between them. Read parses and checks
 * the keys; the three lookups share Sample, which searches and blends. Values are held as four
 * channels, so one sampler serves numbers, vectors and colours.
 */
namespace VarenClient.Platform;

/// <summary>A number, vector or colour that changes over time. Outside its keys it holds the nearest one.</summary>
public sealed class Curve
{
    private readonly Key[] m_Keys;

    /// <summary>Straight lines through points given in order of time.</summary>
    public Curve(params (float Time, float Value)[] points)
        : this([.. points.Select(point => new Key(point.Time, new Vector4(point.Value), Ease.Linear))]) { }

    private Curve(Key[] keys) =>
        m_Keys = keys.Length > 0 ? keys : throw new ArgumentException("A curve needs a key.", nameof(keys));

    public float EndTime => m_Keys[^1].Time;

    public float Evaluate(float time) => Sample(time).X;

    public Vector2 VectorAt(float time) => Sample(time).AsVector2();

    public Color ColorAt(float time) => new(Sample(time));

    /// <summary>A list of keys, each [time, value..., ease?], or one value that holds throughout.</summary>
    internal static Curve Read(Field field)
    {
        var items = field.IsList ? field.Items() : [field];
        // The first item decides: [3, 4] is one vector, [[0, 3], [1, 4]] is two keys. An empty
        // list ends in ReadValue's error.
        if (items is not [{ IsList: true }, ..])
            return new Curve([new Key(0, ReadValue(field, items), Ease.Linear)]);
        var keys = Array.ConvertAll(items, ReadKey);
        for (var i = 1; i < keys.Length; i++)
        {
            // Equal times pass and make a jump, as Sample moves on to the later key.
            if (keys[i].Time < keys[i - 1].Time)
                throw items[i].Error("comes before the key above it");
        }
        return new Curve(keys);
    }

    /// <summary>
    /// An ease is looked for only from the third item on, so the text in [0, colour] stays a value.
    /// </summary>
    private static Key ReadKey(Field key) =>
        key.Items() switch
        {
            [var time, _, .., { IsText: true } ease] all => new(
                time.Number(0),
                ReadValue(key, all[1..^1]),
                ease.Choice<Ease>()
            ),
            [var time, .. var value] => new(time.Number(0), ReadValue(key, value), Ease.Linear),
            _ => throw key.Error("must be [time, value]"),
        };

    /// <summary>
    /// A lone number fills all four channels, so VectorAt reads 2 as (2, 2).
    /// </summary>
    private static Vector4 ReadValue(Field whole, Field[] parts) =>
        parts switch
        {
            [{ IsText: true } color] => color.Color().Channels,
            [var number] => new Vector4(number.Number()),
            [var x, var y] => new Vector4(x.Number(), y.Number(), 0, 0),
            _ => throw whole.Error("must hold a number, two numbers or a colour"),
        };

    private Vector4 Sample(float time)
    {
        var next = 0;
        while (next < m_Keys.Length && m_Keys[next].Time <= time)
            next++;
        if (next == 0 || next == m_Keys.Length)
            return m_Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (m_Keys[next - 1], m_Keys[next]);
        // Here from.Time <= time < to.Time, so the divisor is above zero. Linear keys (0, 0) and
        // (2, 10) at time 0.5 give a share of 0.25, thus 2.5.
        return Vector4.Lerp(from.Value, to.Value, from.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
