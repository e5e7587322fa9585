namespace Quandor.Game.Core;

public sealed record IDFAClass(string idfa);

/// <summary>The advertising identifiers of testers.</summary>
public sealed record IDFAList(IReadOnlyList<IDFAClass> liste)
{
    /// <exception cref="FormatException">The text is not a list of identifiers.</exception>
    public static IDFAList Parse(string json) => new(JsonRows.Read(json, row => new IDFAClass(row.Text("idfa"))));
}
