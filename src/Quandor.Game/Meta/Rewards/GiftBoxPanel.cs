namespace Quandor.Game.Meta;

/// <summary>Opens a bracket's box, and flies the badge in it to the map's badge button.</summary>
public sealed class GiftBoxPanel : MenuPanel, IPanelAbout<(int GodId, bool Clicked)>
{
    private const float FirstBoxDelay = 2, FlightSeconds = 0.8f, LandedScale = 0.3f;

    public required Label title;
    public required SceneObject closed, open, button, close, godEffect, promise, reveal;
    public required Badge badge;

    private int godID;

    /// <summary>The player pressed the box on the map, rather than being led to it.</summary>
    private bool click;

    public void Setup(int godId, bool clicked)
    {
        (godID, click, title.Says) = (godId, clicked, mapManager.PieceOf(godId).boxTitle);
        if (godId == 0) CloseFirstBoxWithAnimations();
    }

    void IPanelAbout<(int GodId, bool Clicked)>.Setup((int GodId, bool Clicked) about) =>
        Setup(about.GodId, about.Clicked);

    /// <summary>The first box is free, and opens by itself.</summary>
    public void CloseFirstBoxWithAnimations() => Run(Award(FirstBoxDelay));

    public void ClosePanelWithAnimation() => Run(Award(0));

    public void ClosePanel()
    {
        Close();
        if (click) uiManager.ShowPlayLevelAfterGift();
        else mapManager.Move();
    }

    private Routine Award(float delay)
    {
        close.Hide();
        button.Hide();
        mapManager.GiftBoxOpened(godID);
        yield return Wait(delay);

        closed.Hide();
        promise.Hide();
        foreach (var part in (SceneObject[])[open, godEffect, badge.Object, reveal]) part.Show();
        badge.Setup(godID);
        yield return Wait(1);

        Run(badge.Object.ScaleTo(new Vector2(LandedScale), FlightSeconds, Ease.Linear));
        yield return badge.Object.MoveTo(mapManager.mainBadge.Position, FlightSeconds, Ease.Linear);
        yield return Wait(1);

        Dismiss();
        mapManager.Move();
    }
}
