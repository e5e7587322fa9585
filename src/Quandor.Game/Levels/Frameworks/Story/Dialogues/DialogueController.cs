namespace Quandor.Game.Levels.Story;

/// <summary>An unseen surface over the bubbles among its children, whose presses hurry them along.</summary>
public sealed class DialogueController : StoryObject<DialogueControllerSourceActionType>, IPressHandler
{
    public void OnClick() => Raise(DialogueControllerSourceActionType.OnClick);

    /// <summary>With 0, presses pass through it.</summary>
    public void SuspendController(int state) => Object.CatchesPointer = state != 0;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnClick();

    protected override void OnBuilt()
    {
        foreach (var child in Object.Children) child.TryGet<Dialogue>()?.SetController(this);
    }
}
