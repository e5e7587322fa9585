namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// Brings a pop-up in over a <see cref="BlackScreen"/>, above the rest of the level, and takes it out again.
/// </summary>
public sealed class PopupGfxController : LevelBehaviour
{
    private const int AboveTheLevel = 5;

    private BlackScreen _blackScreen = null!;
    private Animator _animator = null!;

    public void ShowPopup()
    {
        Show(Object);
        Move(_blackScreen.FadeIn(), AboveTheLevel, "Gorun");
    }

    public void HidePopup() => Move(_blackScreen.FadeOut(), 0, "Kaybol");

    public static void GiveFeedback() => TapFeedback();

    protected override void OnBuilt()
    {
        _blackScreen = Object.GetInChildren<BlackScreen>(hiddenToo: true)
            ?? throw new InvalidOperationException("it has no BlackScreen");
        _animator = Object.GetInChildren<Animator>(hiddenToo: true)
            ?? throw new InvalidOperationException("it has nothing that moves");
        _blackScreen.Setup();
        Hide(Object);
    }

    private void Move(Routine fade, int order, string trigger)
    {
        StopRoutines();
        Run(fade);
        GiveFeedback();

        // It stays active once it has gone, and must not lie in the pointer's way.
        (Object.SortingOrder, Object.CatchesPointer) = (order, order > 0);
        Trigger(_animator, trigger);
    }
}
