namespace Quandor.Game.Levels.Story;

/// <summary>A target trigger that acts on the behaviour beside it.</summary>
public abstract class TypedTargetTrigger<T> : TargetTrigger where T : Behaviour
{
    protected T Target { get; private set; } = null!;

    protected override void OnBuilt() => Target = Get<T>();
}
