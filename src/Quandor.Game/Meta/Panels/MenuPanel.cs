namespace Quandor.Game.Meta;

/// <summary>A panel over the map or a level. It holds the interface's gate from its creation until it is dismissed.</summary>
public abstract class MenuPanel : MetaBehaviour
{
    private const float ExitSeconds = 0.2f;

    public bool IsOpen { get; private set; } = true;

    /// <summary>Leaves with the closing sound.</summary>
    public virtual void Close()
    {
        uiManager.PanelCloseSound();
        Dismiss();
    }

    protected override void OnCreate() => uiManager.somePanelOpen = true;

    /// <summary>Its buttons take no more presses, though it still covers what lies behind it.</summary>
    protected void Freeze()
    {
        foreach (var part in Object.Children) part.CatchesPointer = false;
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
