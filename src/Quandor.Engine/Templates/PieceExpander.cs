namespace Quandor.Engine;

/// <summary>
/// Unfolds <c>use</c>: an object's entries are those of its pieces, in order, followed by its own; the later ones win.
/// </summary>
internal sealed class PieceExpander(TemplateLibrary library)
{
    private const int DeepestUse = 32;

    /// <param name="lends">The object has no name, so the names inside its piece are visible beside it.</param>
    public List<Entry> Expand(Value description, bool lends) => Expand(description, [], lends, 0);

    private List<Entry> Expand(Value description, List<Entry> overrides, bool lends, int depth)
    {
        if (description.Node["pieces"] is { } own) description.Scope.Pieces = own;
        var entries = description.Entries.FindAll(entry => entry.Key is not ("use" or "params" or "pieces"));
        entries.AddRange(overrides);
        var uses = description["use"]?.Items ?? [];
        for (var i = uses.Count - 1; i >= 0; i--) entries = Use(uses[i], description.Scope, entries, lends, depth);
        return entries;
    }

    private List<Entry> Use(Value use, Scope outer, List<Entry> entries, bool lends, int depth)
    {
        if (depth > DeepestUse) throw use.Error($"the piece '{use.Text}' uses itself");
        var scope = new Scope(outer) { Lends = lends };
        var piece = FindPiece(use, scope);
        foreach (var (key, fallback) in piece["params"]?.Pairs ?? [])
        {
            var given = entries.FindLast(entry => entry.Key == key.Text && !entry.Value.Node.IsNull);
            scope.Parameters[key.Text!] = given.KeyNode is not null ? given.Value
                : fallback.Text == "required" ? throw use.Error($"'{use.Text}' needs '{key.Text}'")
                : new Value(fallback, scope);
            entries.RemoveAll(entry => entry.Key == key.Text);
        }

        return Expand(new Value(piece, scope), entries, lends, depth + 1);
    }

    /// <summary>
    /// "backdrop/street" is the piece of that name if there is
    /// one, else "backdrop" with "street" as its <c>$variant</c>.
    /// </summary>
    private Node FindPiece(Value use, Scope scope)
    {
        if ((use.Scope.Piece(use.Text) ?? library.Piece(use.Text)) is { } piece) return piece;
        if (use.Text.Split('/', 2) is not [var family, var variant] || library.Piece(family) is not { } shared)
            throw use.Error($"there is no piece '{use.Text}'");
        scope.Parameters["variant"] = new Value(use.Node with { Text = variant }, use.Scope);
        return shared;
    }
}
