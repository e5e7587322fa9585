namespace Quandor.Game.Meta;

/// <summary>Presents the god of a finished bracket, and leads on to its box.</summary>
public sealed class GodPanel : MenuPanel, IPanelAbout<int>
{
    public required God god;

    private int godID;

    public void Setup(int godId) => god.ChangeGod(godID = godId);

    public override void Close()
    {
        base.Close();
        mapManager.CheckGiftBox(godID);
    }
}
