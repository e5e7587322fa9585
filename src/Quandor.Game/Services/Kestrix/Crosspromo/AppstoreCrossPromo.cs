namespace Kestrix;

/// <summary>A button's way to another game's store page.</summary>
public sealed class AppstoreCrossPromo : Behaviour
{
    public string m_appID_Android = "example.tarnwick.one";

    public void OnButtonClick(string buttonName)
    {
        Log.Info("Button Clicked");
        if (buttonName == "ViewApp") Web.OpenStorePage(m_appID_Android);
    }
}
