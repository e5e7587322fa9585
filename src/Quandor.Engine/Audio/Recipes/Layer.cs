namespace Quandor.Engine;

/// <summary>One instrument's part in a sound: a line of notes played in order, or scattered at random.</summary>
internal sealed record Layer(Instrument Instrument, float Beat)
{
    public float Detune { get; init; }
    public IReadOnlyList<Note> Notes { get; init; } = [];
    public float At { get; init; }
    public float Gain { get; init; } = 1;
    public float Fade { get; init; } = 1;
    public int Times { get; init; } = 1;
    public (int Count, float Seconds) Scatter { get; init; }

    /// <summary>The second at which the last note has certainly ended.</summary>
    public float End => At + Span + Instrument.Release + (Scatter.Count > 0 ? Notes.Max(note => note.Beats) * Beat : 0);

    private float Span => Scatter.Count > 0 ? Scatter.Seconds : Notes.Sum(note => note.Beats) * Beat * Times;

    public IEnumerable<Stroke> Perform(Chance chance)
    {
        foreach (var (note, start, force) in Scatter.Count > 0 ? Scattered(chance) : InOrder())
        {
            var gain = Gain * force * MathF.Pow(Fade, start / Span);
            foreach (var pitches in note.Chord)
            {
                var stray = MathF.Pow(2, Detune * (2 * chance.Value - 1) / 12);
                yield return new Stroke([.. pitches.Select(pitch => pitch * stray)], At + start,
                    note.Beats * Beat * Instrument.Hold, gain);
            }
        }
    }

    private IEnumerable<(Note Note, float Start, float Force)> InOrder()
    {
        var beats = 0.0;
        foreach (var note in Enumerable.Repeat(Notes, Times).SelectMany(line => line))
        {
            yield return (note, (float)(beats * Beat), 1);
            beats += note.Beats;
        }
    }

    // Each note falls somewhere within its own slot, which sounds random yet leaves no holes in rain or applause.
    private IEnumerable<(Note Note, float Start, float Force)> Scattered(Chance chance) =>
        Enumerable.Range(0, Scatter.Count).Select(slot => (
            chance.Pick(Notes),
            (slot + (slot == 0 ? 0 : chance.Value)) / Scatter.Count * Scatter.Seconds,
            0.35f + 0.65f * chance.Value));
}
