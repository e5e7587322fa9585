namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="PopUpController"/> beside it.</summary>
public sealed class PopUpSourceTrigger : TypedSourceTrigger<PopUpSourceActionType>
{
    public PopUpSourceActionType _actionType;

    protected override PopUpSourceActionType Kind => _actionType;
}
