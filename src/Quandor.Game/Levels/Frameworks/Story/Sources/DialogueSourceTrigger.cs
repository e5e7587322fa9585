namespace Quandor.Game.Levels.Story;

/// <summary>Listens to the <see cref="BaseDialogue"/> beside it.</summary>
public sealed class DialogueSourceTrigger : TypedSourceTrigger<DialogueSourceActionType>
{
    public DialogueSourceActionType _triggerType;

    protected override DialogueSourceActionType Kind => _triggerType;
}
