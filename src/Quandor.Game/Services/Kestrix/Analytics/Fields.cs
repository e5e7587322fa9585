using System.Globalization;

namespace Kestrix;

/// <summary>The named values of an event, in order: texts, numbers and booleans.</summary>
public sealed class Fields : OrderedDictionary<string, object>
{
    /// <summary>Every name and value as text, passed through a service's rule for names.</summary>
    public Fields AsText(Func<string, string> valid)
    {
        var texts = new Fields();
        foreach (var (name, value) in this)
            texts[valid(name)] = valid(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        return texts;
    }

    public override string ToString() => string.Join(", ", this.Select(field => $"{field.Key} = {field.Value}"));
}
