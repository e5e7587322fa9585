namespace Quandor.Engine;

/// <summary>
/// How to make one sound: layers played together in a room. The keys are explained in docs/sounds.md.
/// </summary>
internal sealed record Recipe
{
    public IReadOnlyList<Layer> Layers { get; init; } = [];
    public float Room { get; init; }
    public float Volume { get; init; } = 1;
    public float LoopSeconds { get; init; }
    public bool Preload { get; init; }

    public bool Loops => LoopSeconds > 0;

    /// <summary>
    /// Seconds until the last note and its echo have died away. In a loop the overhang wraps round to the start.
    /// </summary>
    public float Ringing => Layers.Max(layer => layer.End) + Reverb.TailSeconds(Room);

    public float Length => Loops ? LoopSeconds : Ringing;
}
