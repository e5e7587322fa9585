namespace Kestrix;

public sealed class KXAdjustSettings : KXModuleSettingsAbstract<KXAdjustSettings>
{
    public string AppToken = "", logLevel = "Info", AdjustEventInterID = "", AdjustEventRewardedID = "";
    public bool sendInBackground;

    /// <summary>Event tokens by the day after the first connection on which each is sent.</summary>
    public Dictionary<int, string> AdjustTokenRet = [];

    /// <summary>Event tokens by the number of rewarded videos in one run that earns each.</summary>
    public Dictionary<int, string> nbRVTokens = [];
}
