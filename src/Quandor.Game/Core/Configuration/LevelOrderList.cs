namespace Quandor.Game.Core;

/// <param name="Id">The level number.</param>
/// <param name="type">"Normal", or the name of a kind of judgement, whose first level is its tutorial.</param>
public sealed record LevelOrderClass(string order, string Id, string type)
{
    public int Number => int.TryParse(Id, out var number) ? number : 0;
    public bool IsNormal => type == "Normal";
}

/// <summary>The levels in the order of play. An entry's index is its order number; entry 0 is never played.</summary>
public sealed record LevelOrderList(IReadOnlyList<LevelOrderClass> liste)
{
    public int Count => liste.Count - 1;

    /// <exception cref="FormatException">The text is not a list of entries.</exception>
    public static LevelOrderList Parse(string json) =>
        new(JsonRows.Read(json, row => new LevelOrderClass(row.Text("order"), row.Text("Id"), row.Text("type"))));

    public int? LastPlaceOf(int number) =>
        liste.Index().Where(entry => entry.Item.Number == number).Select(entry => (int?)entry.Index).LastOrDefault();

    public LevelOrderClass? FirstOfKind(string type) => liste.FirstOrDefault(entry => entry.type == type);
}
