namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="ClickableObject"/> beside it.</summary>
public sealed class ClickableObjectSourceTrigger : TypedSourceTrigger<ClickableObjectSourceType>
{
    public ClickableObjectSourceType _triggerType;

    protected override ClickableObjectSourceType Kind => _triggerType;
}
