namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="CounterObject"/> beside it.</summary>
public sealed class CounterObjectSourceTrigger : TypedSourceTrigger<CounterObjectSourceTriggerType>
{
    public CounterObjectSourceTriggerType _actionType;

    protected override CounterObjectSourceTriggerType Kind => _actionType;
}
