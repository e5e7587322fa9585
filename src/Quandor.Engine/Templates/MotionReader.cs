/*
 * Flattens nested moves, loops and lists into one run of keyframes, with the index at which an
 * endless loop begins. Append sorts each step by its shape and recurses through AppendMove and
 * AppendLoop, which add to the same list. Neither field is cleared, so an instance serves one
 * Read.
 */
namespace Quandor.Engine;

/// <summary>
/// Reads a motion: a move's name, <c>{ move: fall, drop: 600 }</c>,
/// one keyframe, <c>{ loop: …, times: 3 }</c>, or a list of those.
/// </summary>
internal sealed class MotionReader(ValueReader reader, TemplateLibrary library, SceneObject self)
{
    private readonly List<Keyframe> keyframes = [];
    private int? loopFrom;

    public Motion Read(Value value)
    {
        Append(value);
        return new Motion(keyframes, loopFrom);
    }

    private void Append(Value value)
    {
        foreach (var step in value.Items)
        {
            // This also holds across nesting: an endless loop inside a move or inner list forbids
            // later steps in the lists around it.
            if (loopFrom is not null) throw step.Error("nothing can follow an endless loop");
            if (step.Node.Items is not null) Append(step);
            else if (step.Node.Text is not null) AppendMove(step, []);
            else if (step["move"] is { } move) AppendMove(move, step.Entries.FindAll(entry => entry.Key != "move"));
            else if (step["loop"] is { } body) AppendLoop(step, body);
            else keyframes.Add((Keyframe)reader.Read(step, typeof(Keyframe), self)!);
        }
    }

    private void AppendMove(Value name, List<Entry> given)
    {
        // The scope has no outer one, so a move's steps see its own parameters and none of the
        // caller's.
        var scope = new Scope();
        var move = new Value(library.Move(name.Text) ?? throw name.Error($"there is no move '{name.Text}'"), scope);
        foreach (var parameter in move["params"]?.Entries ?? []) scope.Parameters[parameter.Key] = parameter.Value;
        foreach (var entry in given)
        {
            // The declared defaults double as the list of allowed keys. A null argument leaves the
            // default in place.
            if (!scope.Parameters.ContainsKey(entry.Key)) throw entry.Unknown($"for the move '{name.Text}'");
            if (!entry.Value.Node.IsNull) scope.Parameters[entry.Key] = entry.Value;
        }

        Append(move["steps"] ?? move);
    }

    private void AppendLoop(Value step, Value body)
    {
        // Find yields a default Entry, whose KeyNode is null, when there is no stray key.
        if (step.Entries.Find(entry => entry.Key is not ("loop" or "times")) is { KeyNode: not null } stray)
            throw stray.Unknown("in a loop");
        var start = keyframes.Count;
        // With 2 keyframes present and a body of 3, times: 2 fills indices 2 to 7; without times
        // the body is added once and loopFrom becomes 2.
        for (var i = 0; i < (step["times"]?.Number ?? 1); i++) Append(body);
        if (step["times"] is not null) return;
        if (keyframes.Skip(start).Sum(key => key.Time) <= 0) throw step.Error("an endless loop must take some time");
        loopFrom = start;
    }
}
