namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="HoldObject"/> beside it.</summary>
public sealed class HoldObjectSourceTrigger : TypedSourceTrigger<HoldObjectSourceType>
{
    public HoldObjectSourceType _triggerType;

    protected override HoldObjectSourceType Kind => _triggerType;
}
