namespace Quandor.Game.Core;

/// <summary>
/// A panel over the map or a level. It holds the interface's gate from its creation until it is dismissed.
/// </summary>
public abstract class Panel : GameBehaviour
{
    private const float ExitSeconds = 0.2f;

    /// <summary>
    /// However quick its animation, longer than a double-click, whose second press would land on the new panel.
    /// </summary>
    private const float LeastOpeningSeconds = 0.25f;

    /// <summary>Long enough to go on opening if its animation loops.</summary>
    private const float MostOpeningSeconds = 1;

    public bool IsOpen { get; private set; } = true;

    /// <summary>While it opens it takes no presses: those were meant for what was there before.</summary>
    protected virtual float OpeningSeconds => LeastOpeningSeconds;

    /// <summary>Leaves with the closing sound.</summary>
    public virtual void Close()
    {
        UiManager.PanelCloseSound();
        Dismiss();
    }

    protected override void OnCreate()
    {
        uiManager.somePanelOpen = true;
        Run(Opening());
    }

    /// <summary>Its buttons take no more presses, though it still covers what lies behind it.</summary>
    protected void Freeze()
    {
        foreach (var part in Object.Children) part.CatchesPointer = false;
    }

    private Routine Opening()
    {
        var parts = Object.Children.Where(part => part.CatchesPointer).ToList();
        foreach (var part in parts) part.CatchesPointer = false;

        var latest = Time.UnscaledNow + MostOpeningSeconds;
        yield return Routines.WaitUnscaled(OpeningSeconds);
        var animators =
            Object.Children.Prepend(Object).Select(part => part.TryGet<Animator>()).OfType<Animator>().ToList();
        while (animators.Any(animator => animator.IsPlaying) && Time.UnscaledNow < latest) yield return null;

        if (IsOpen) foreach (var part in parts) part.CatchesPointer = true;
    }

    protected void Dismiss()
    {
        IsOpen = false;
        Freeze();
        uiManager.CheckPanels();
        Get<AnimatorManager>().Gizle();
        After(ExitSeconds, Object.Destroy);
    }
}
