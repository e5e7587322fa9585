namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="CollidableObject"/> beside it.</summary>
public sealed class CollidableObjectSourceTrigger : TypedSourceTrigger<CollidableObjectSourceActionType>
{
    public CollidableObjectSourceActionType _triggerType;

    protected override CollidableObjectSourceActionType Kind => _triggerType;
}
