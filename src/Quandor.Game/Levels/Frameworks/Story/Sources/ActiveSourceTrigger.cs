namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="ActiveController"/> beside it.</summary>
public sealed class ActiveSourceTrigger : TypedSourceTrigger<ActiveSourceTriggerType>
{
    public ActiveSourceTriggerType _triggerType;

    protected override ActiveSourceTriggerType Kind => _triggerType;
}
