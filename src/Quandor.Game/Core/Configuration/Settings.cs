namespace Quandor.Game.Core;

/// <summary>The constants and links of this build.</summary>
public sealed class Settings : Singleton<Settings>
{
    /// <summary>A test build, in which everything on the map is open.</summary>
    public bool test;

    /// <summary>The length of the shipped level order.</summary>
    public int thisBuildLevelCount;

    public long updateData = 1;
    public string crossPromoAndroid_tarnwick1 = "", crossPromoAndroid_tarnwick2 = "", crossPromoAndroid_tarnwick3 = "";

    /// <summary>The privacy and terms pages on the web, if there are any besides the game's own.</summary>
    public string ppURL = "", tcURL = "";

    public string URL() => $"market://details?id={World.Host.Device.AppId}";

    public void GoToCrossPromo(int value)
    {
        string[] links = [crossPromoAndroid_tarnwick1, crossPromoAndroid_tarnwick2, crossPromoAndroid_tarnwick3];
        if (links.ElementAtOrDefault(value - 1) is { } link) World.Host.Device.OpenLink(link);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LocalSettings.Current.Override(nameof(Settings), this);
    }
}
