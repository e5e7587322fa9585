namespace Quandor.Game.Core;

public sealed class HintPanel : GameBehaviour
{
    public required Label content;

    private bool closing;

    public void Close()
    {
        if (closing) return;
        (closing, uiManager.somePanelOpen) = (true, false);
        uiManager.PanelCloseSound();
        Get<AnimatorManager>().Gizle();
        After(0.2f, Object.Destroy);
    }
}
