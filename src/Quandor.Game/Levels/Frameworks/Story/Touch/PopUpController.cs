/*
 * Shows or hides its own object and then raises the matching event, so callbacks run after the
 * change. Evidance opens it on a tap; PopUpTargetTrigger opens or closes it.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>A pop-up, which reports being opened, pressed and closed.</summary>
public sealed class PopUpController : StoryObject<PopUpSourceActionType>, IPressHandler
{
    public void OpenPopUp()
    {
        Show(Object);
        Raise(PopUpSourceActionType.OnShow);
    }

    public void ClosePopUp()
    {
        Hide(Object);
        Raise(PopUpSourceActionType.OnClose);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Raise(PopUpSourceActionType.OnTouch);
}
