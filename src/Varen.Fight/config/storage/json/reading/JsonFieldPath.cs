using System.Collections;
using System.Globalization;
using System.Text;

namespace VarenClient;

/// <summary>
/// Where the reader is, as <c>TerrList[2].TerrId</c>. A list names the entry that it is about to add, a record the field
/// whose value it reads, and a table the last key that it read.
/// </summary>
internal sealed class JsonFieldPath
{
    // A name holding one of these is quoted whole, as ['a.b'].
    private const string Punctuation = ". '/\"[]()\t\n\r\f\b\\\u0085\u2028\u2029";

    private readonly List<Step> m_Steps = [];

    public void Enter(IList? list = null) => m_Steps.Add(new Step(list));

    /// <summary>Names the field or key of the innermost record or table; null when it is between fields.</summary>
    public void Name(string? name) => m_Steps[^1].Name = name;

    /// <summary>Closes the innermost step. The outermost stays, so that text after the value is told at its last key.</summary>
    public void Leave()
    {
        if (m_Steps.Count > 1)
            m_Steps.RemoveAt(m_Steps.Count - 1);
    }

    public override string ToString()
    {
        var path = new StringBuilder("$");
        foreach (var step in m_Steps)
        {
            if (step.List is { } list)
                path.Append('[').Append(list.Count.ToString(CultureInfo.InvariantCulture)).Append(']');
            else if (step.Name is { } name)
                path.Append(name.AsSpan().IndexOfAny(Punctuation) >= 0 ? $"['{name}']" : $".{name}");
        }

        return path.ToString().TrimStart('$', '.');
    }

    private sealed class Step(IList? list)
    {
        public IList? List { get; } = list;

        public string? Name { get; set; }
    }
}
