namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="EraseProgress"/> beside it.</summary>
public sealed class ScratchableObjectSourceTrigger : TypedSourceTrigger<ScratchableObjectSourgeTriggerType>
{
    public ScratchableObjectSourgeTriggerType _actionType;

    protected override ScratchableObjectSourgeTriggerType Kind => _actionType;
}
