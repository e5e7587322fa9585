namespace Quandor.Game.Levels.Story;

/// <summary>
/// A source trigger that listens, from its creation, for one kind of event of the behaviour beside it.
/// </summary>
public abstract class TypedSourceTrigger<TKind> : SourceTrigger where TKind : struct, Enum
{
    private ITriggerSource<TKind> source = null!;

    protected abstract TKind Kind { get; }

    protected override void OnBuilt() =>
        source = Object.TryGet<ITriggerSource<TKind>>()
            ?? throw new InvalidOperationException($"{GetType().Name} has nothing to listen to");

    protected override void OnCreate() => source.RegisterTriggerCallback(Trigger, Kind);
}
