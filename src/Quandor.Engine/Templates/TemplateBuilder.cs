/*
 * Turns a template into live objects in four passes over a shared list of drafts. Describe walks
 * the description recursively, creating objects and behaviours and noting their unread fields;
 * Bind assigns those fields, FillByName supplies references still unset, and Finish calls OnBuilt.
 * The drafts and the filled set are never cleared, so a builder is for one Build.
 */
using System.Collections;

namespace Quandor.Engine;

/// <summary>
/// Builds one template: first every object and behaviour, then their fields, so that a reference may point anywhere.
/// </summary>
internal sealed class TemplateBuilder(World world)
{
    private readonly ValueReader reader = new(world);
    private readonly PieceExpander expander = new(world.Assets.Templates);
    private readonly List<Draft> drafts = [];
    /// <summary>
    /// Members given a value by a key or a list. Assign consults it for root entries, and
    /// FillByName leaves these members alone.
    /// </summary>
    private readonly HashSet<(Behaviour, Member)> filled = [];

    /// <summary>
    /// The reader collects these while fields are bound, so the list is complete only after Build.
    /// </summary>
    public List<Template> InnerTemplates => reader.InnerTemplates;

    /// <summary>The root comes back hidden, so that nothing has woken yet.</summary>
    public (SceneObject Root, bool Shown) Build(Template template, SceneObject parent)
    {
        var root = new SceneObject(template.Name, parent, shown: false);
        try
        {
            // A template written in place keeps the root of the template around it, so "root" in a
            // reference means that outer object.
            var shown = Describe(root,
                new Value(template.Node, new Scope(template.Outer) { Root = template.Outer?.Root ?? root }));
            // Each pass covers all drafts before the next starts: binding needs every name
            // registered, filling by name must know what was bound, and OnBuilt may rely on
            // finished fields.
            drafts.ForEach(Bind);
            drafts.ForEach(FillByName);
            drafts.ForEach(Finish);
            return (root, shown);
        }
        catch
        {
            root.Remove();
            throw;
        }
    }

    /// <summary>
    /// The first behaviour in the sequence that has the key wins.
    /// </summary>
    private static (Behaviour Behaviour, Member Member)? FindMember(IEnumerable<Behaviour> behaviours, string key)
    {
        foreach (var behaviour in behaviours)
        {
            if (Member.Find(behaviour.GetType(), key) is { } member) return (behaviour, member);
        }

        return null;
    }

    private static TemplateException Unknown(Entry entry, IReadOnlyList<Behaviour> behaviours, SceneObject self)
    {
        var names = string.Join(", ", behaviours.Select(b => b.GetType().Name).DefaultIfEmpty("no behaviours"));
        var meant = Spelling.Meant(entry.Key, behaviours.SelectMany(b => Member.Keys(b.GetType())));
        return entry.Unknown($"on '{self.Name}' ({names})" + (meant is null ? "" : $"; did you mean {meant}?"));
    }

    /// <returns>Whether the object starts shown.</returns>
    private bool Describe(SceneObject target, Value description)
    {
        var draft = new Draft(target, description.Node);
        // Added before the children are described, so drafts[0] is the root and parents precede
        // their children in every pass.
        drafts.Add(draft);
        var (shown, children) = (true, new List<Value>());
        // Entries from pieces come before the object's own, so a later size or hidden replaces an
        // earlier one, while objects add up.
        foreach (var entry in expander.Expand(description, lends: description["name"] is not { Node.IsNull: false }))
        {
            var value = entry.Value;
            // Entries can come from the template and from several pieces; FillByName looks for
            // names in all these scopes.
            draft.Scopes.Add(value.Scope);
            if (char.IsUpper(entry.Key[0])) draft.Configure(world.Types.Find(entry.KeyNode, typeof(Behaviour)), value);
            else if (ObjectKeys.TryApply(target, entry)) continue;
            else if (entry.Key is "name" or "script" or "objects" or "hidden" or "size" or "if" && value.Node.IsNull)
                continue;
            else if (entry.Key == "name") value.Scope.Register(target.Name = value.Text, target);
            else if (entry.Key == "script") draft.Configure(world.Types.Find(value.Node, typeof(Behaviour)), null);
            else if (entry.Key == "objects") children.AddRange(value.Items);
            else if (entry.Key == "hidden") shown = !value.Flag;
            else if (entry.Key == "size") draft.Size = value;
            else if (entry.Key == "in") draft.Lists = value.Items;
            else if (entry.Key != "if") draft.Loose.Add(entry);
        }

        // Runs once the explicit behaviours are attached, so one that already takes the key
        // prevents the implied one.
        foreach (var entry in draft.Loose.Where(entry => !entry.Value.Node.IsNull))
        {
            if (ObjectKeys.Implied.TryGetValue(entry.Key, out var type)
                && FindMember(target.Behaviours, entry.Key) is null) target.Attach(type);
        }

        // A child without an if is kept. With a parameter badge that is null, "if: $badge" drops
        // the child.
        var included = children.Where(child => child["if"] is not ({ Node.IsNull: true } or { Node.Text: "false" }));
        foreach (var child in included)
        {
            var made = new SceneObject(child["art"]?.Node.Text ?? child["use"]?.Node.Text ?? "object", target);
            made.SetActive(Describe(made, child));
        }

        return shown;
    }

    private void Bind(Draft draft)
    {
        var target = draft.Object;
        // Blocks go first, so a loose key overwrites the same field set in a block.
        foreach (var (behaviour, fields) in draft.Blocks) Assign([behaviour], fields.Entries, target);
        foreach (var entry in draft.Loose)
        {
            // Root entries fill only what is still unfilled: the root's own values stand, and of
            // two descendants setting the same field the first wins. A null implied key is
            // skipped, since no behaviour was attached for it.
            if (entry.Key == "set") Assign(target.Behaviours, entry.Value.Entries, target);
            else if (entry.Key == "root")
                Assign(drafts[0].Object.Behaviours, entry.Value.Entries, target, overwrite: false);
            else if (!entry.Value.Node.IsNull || !ObjectKeys.Implied.ContainsKey(entry.Key))
                Assign(target.Behaviours, [entry], target);
        }

        draft.Lists.ForEach(list => Enlist(target, list));
        // Comes last because the native size depends on the image's art, which the assignments
        // above may set.
        ObjectKeys.ApplySize(target, draft.Size);
    }

    private void Assign(IReadOnlyList<Behaviour> behaviours, List<Entry> entries, SceneObject self,
        bool overwrite = true)
    {
        foreach (var entry in entries)
        {
            // An unknown key throws even when its value is null.
            var (behaviour, member) = FindMember(behaviours, entry.Key) ?? throw Unknown(entry, behaviours, self);
            // Add must stand before overwrite, or the short circuit would leave ordinary
            // assignments unrecorded. Null values are not recorded.
            if (!entry.Value.Node.IsNull && (filled.Add((behaviour, member)) || overwrite))
                reader.Assign(behaviour, member, entry.Value, self);
        }
    }

    /// <summary><c>in: proofs</c> adds the object to that list on the nearest ancestor that has one.</summary>
    private void Enlist(SceneObject target, Value name)
    {
        for (var owner = target.Parent; owner is not null && owner.IsUnder(drafts[0].Object); owner = owner.Parent)
        {
            // Ancestors without the key are passed over, but one whose member is no suitable list
            // ends the search with the error below.
            if (FindMember(owner.Behaviours, name.Text) is not var (behaviour, member)) continue;
            if (member.Type.GenericTypeArguments is not [var type]
                || (member.Get(behaviour) ?? Activator.CreateInstance(member.Type)) is not IList list) break;
            list.Add(ValueReader.Reference(target, type)
                ?? throw name.Error($"'{target.Name}' has no {type.Name} for '{name.Text}'"));
            // Written back because the list may have just been created.
            member.Set(behaviour, list);
            filled.Add((behaviour, member));
            return;
        }

        throw name.Error($"nothing above '{target.Name}' has a list '{name.Text}'");
    }

    /// <summary>An object fills the field of its own name on any ancestor that can see that name.</summary>
    private void FillByName(Draft draft)
    {
        foreach (var behaviour in draft.Object.Behaviours.Except(reader.InnerBehaviours.Keys))
        {
            foreach (var member in Member.All(behaviour.GetType())
                .Where(member => !filled.Contains((behaviour, member))))
            {
                // Own leaves out names from outer scopes. Distinct is needed because lent names
                // stand in several scopes, and a member's key and name may be equal.
                var named = ValueReader.IsReference(member.Type)
                    ? draft.Scopes.SelectMany(scope => scope.Own(member.Key).Concat(scope.Own(member.Name)))
                        .Distinct().Where(o => o != draft.Object && o.IsUnder(draft.Object)).ToList()
                    : [];
                if (named.Count > 1) throw draft.Node.Error($"more than one object is named '{member.Key}'");
                if (named is [var only])
                {
                    // An object of the right name that lacks the needed type is an error at that
                    // object's line, even for an optional member.
                    member.Set(behaviour, ValueReader.Reference(only, member.Type)
                        ?? throw drafts.First(other => other.Object == only).Node
                            .Error($"'{member.Key}' has no {member.Type.Name}"));
                }
                else if (member.Required)
                {
                    // A required member whose key was given as null also ends here, unless a name
                    // filled it.
                    throw draft.Node.Error($"{behaviour.GetType().Name} on '{draft.Object.Name}' needs '{member.Key}'");
                }
            }
        }
    }

    private void Finish(Draft draft)
    {
        // The copy keeps the loop steady if OnBuilt attaches or removes behaviours.
        foreach (var behaviour in draft.Object.Behaviours.ToList())
        {
            try
            {
                behaviour.OnBuilt();
            }
            catch (Exception exception) when (exception is not TemplateException)
            {
                // Template errors already carry their place and pass through; others get the line
                // of the inner behaviour, or else of the object.
                throw reader.InnerBehaviours.GetValueOrDefault(behaviour, draft.Node)
                    .Error($"'{draft.Object.Name}': {exception.Message}");
            }
        }
    }

    /// <summary>An object that exists, with what is still to be said of it.</summary>
    private sealed record Draft(SceneObject Object, Node Node)
    {
        public List<(Behaviour Behaviour, Value Fields)> Blocks { get; } = [];
        public List<Entry> Loose { get; } = [];
        public HashSet<Scope> Scopes { get; } = [];
        public List<Value> Lists { get; set; } = [];
        public Value? Size { get; set; }

        public void Configure(Type type, Value? fields)
        {
            // A behaviour of the type or a subclass is reused, so blocks from a piece and from its
            // user configure the same one, the later winning.
            var behaviour = Object.Behaviours.FirstOrDefault(type.IsInstanceOfType) ?? Object.Attach(type);
            if (fields is { } given) Blocks.Add((behaviour, given));
        }
    }
}
