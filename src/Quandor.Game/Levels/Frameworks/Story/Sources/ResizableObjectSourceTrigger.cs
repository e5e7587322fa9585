namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="ResizableObject"/> beside it.</summary>
public sealed class ResizableObjectSourceTrigger : TypedSourceTrigger<ResizableObjectSourceType>
{
    public ResizableObjectSourceType _triggerType;

    protected override ResizableObjectSourceType Kind => _triggerType;
}
