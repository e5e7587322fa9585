namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="DialogueController"/> beside it.</summary>
public sealed class DialogueControllerSourceTrigger : TypedSourceTrigger<DialogueControllerSourceActionType>
{
    public DialogueControllerSourceActionType _actionType;

    protected override DialogueControllerSourceActionType Kind => _actionType;
}
