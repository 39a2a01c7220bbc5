using System.Globalization;

namespace VarenClient;

/// <summary>The fields of a form post, in the order in which they were added.</summary>
internal sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, object? value) =>
        Add(KeyValuePair.Create(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}
