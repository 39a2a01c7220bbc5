/*
 * Runs a callback that lists fields in one of two modes, chosen by whether there is a text
 * builder. In hash mode fields become weighted terms of a sum, and the weight index is passed in
 * and handed back, so that objects walked one after another continue through the same sequence of
 * weights. In dump mode the same calls append lines and the index plays no part. Field names come
 * from the caller's argument expression and reach only the dump, so renaming a field leaves the
 * hash alone, but reordering fields can change it.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace VarenClient;

/// <summary>Turns a list of fields into a weighted hash or into dump lines, labelled by their names.</summary>
public sealed class StateWriter
{
    private readonly StringBuilder? m_Text;
    private readonly string m_Prefix;
    private int m_Index;
    /// <summary>
    /// Starting at 1 lets a nested object without fields still contribute its weight to the parent.
    /// </summary>
    private int m_Hash = 1;

    private StateWriter(StringBuilder? text, string prefix, int index)
    {
        m_Text = text;
        m_Prefix = prefix;
        m_Index = index;
    }

    public bool IsHash => m_Text is null;

    public bool IsDump => m_Text is not null;

    /// <summary>One plus the sum of the terms, each weighted by the next prime.</summary>
    public static int Hash(Action<StateWriter> describe, ref int idx)
    {
        var state = new StateWriter(null, "", idx);
        describe(state);
        // Hands the advanced index back; without this the next object would reuse the weights
        // spent here.
        idx = state.m_Index;
        return state.m_Hash;
    }

    public static void Dump(Action<StateWriter> describe, StringBuilder sb, string prefix) =>
        describe(new StateWriter(sb, prefix, 0));

    public void Add(bool value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(name, value, value.GetHash());

    public void Add(int value, [CallerArgumentExpression(nameof(value))] string name = "") => Field(name, value, value);

    public void Add(long value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(name, value, value.GetHash());

    public void Add(string? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(name, value, value.GetHash());

    public void Add(LFloat value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(name, value, value.GetHash());

    public void Add(LVector2 value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(name, value, value.GetHash());

    public void Add(LVector3 value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(name, value, value.GetHash());

    /// <summary>Hashed as its number, dumped as its name.</summary>
    public void Add<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : struct, Enum => Field(name, value, Unsafe.BitCast<T, int>(value));

    /// <summary>One term in the hash; a heading and indented lines in the dump.</summary>
    public void Nested(StateObject? value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (m_Text is not null)
        {
            AppendLine(m_Text, name, "");
            value?.DumpStr(m_Text, "\t" + m_Prefix);
        }
        else if (value is not null)
        {
            // The nested fields take their weights first, then their combined hash takes the next
            // one. With the index at 5 and two plain fields inside, those use 5 and 6 and the
            // whole uses 7. A null takes no weight.
            AddTerm(value.GetHash(ref m_Index));
        }
    }

    /// <summary>One term for each element that is there.</summary>
    public void List<T>(IReadOnlyList<T?> items, [CallerArgumentExpression(nameof(items))] string name = "")
        where T : StateObject
    {
        if (m_Text is not null)
        {
            BackUpUtil.DumpList(name, items, m_Text, m_Prefix);
            return;
        }
        // The list's length is not a term of its own, and null elements are passed over without
        // moving the index.
        foreach (var item in items)
            Nested(item);
    }

    /// <summary>One term for each number but 0, which takes no weight either.</summary>
    public void List(IReadOnlyList<int> items, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (m_Text is not null)
        {
            BackUpUtil.DumpList(name, items, m_Text, m_Prefix);
            return;
        }
        foreach (var item in items)
        {
            // For 5, 0, 7 the terms 5 and 7 get neighbouring weights, just as they would for 5, 7.
            if (item != 0)
                AddTerm(item);
        }
    }

    /// <inheritdoc cref="List(IReadOnlyList{int}, string)"/>
    public void List(IReadOnlyList<LFloat> items, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (m_Text is not null)
        {
            BackUpUtil.DumpList(name, items, m_Text, m_Prefix);
            return;
        }
        foreach (var item in items)
        {
            // Compared as a value before hashing, because the hash of an LFloat goes through a
            // lookup table and need not be 0 for zero.
            if (item != LFloat.zero)
                AddTerm(item.GetHash());
        }
    }

    private void Field<T>(string name, T value, int hash)
    {
        if (m_Text is null)
            AddTerm(hash);
        else
            AppendLine(m_Text, name, value);
    }

    private void AddTerm(int hash) => m_Hash = unchecked(m_Hash + HashCodeExtension.Weigh(hash, ref m_Index));

    private void AppendLine<T>(StringBuilder text, string name, T value) =>
        text.Append(CultureInfo.InvariantCulture, $"{m_Prefix}{name}:{value}\n");
}
