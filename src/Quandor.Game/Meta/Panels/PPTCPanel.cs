namespace Quandor.Game.Meta;

/// <summary>
/// The privacy page or the terms. The game carries its own; a published one opens in the browser beside it.
/// </summary>
public sealed class PPTCPanel : MenuPanel
{
    public string url = "";

    public void PanelinKapat() => Close();

    protected override void OnStart()
    {
        if (url.Length > 0) World.Host.Device.OpenLink(url);
    }
}
