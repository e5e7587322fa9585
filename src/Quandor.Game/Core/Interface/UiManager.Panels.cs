using Kestrix;
using Quandor.Game.Services;

namespace Quandor.Game.Core;

public sealed partial class UiManager
{
    public void ShowLevelEnd(string message)
    {
        ApplovinMax.Instance.ShowInterstitial();
        somePanelOpen = true;
        panel.Hide();
        Log.Info(message);
        gameManager.PlayAudioMob(noAd: false);
        HideLock();
    }

    public void ShowMap()
    {
        AfterEndGameBG(false);
        panel.Hide();
        PauseAudioMob();
        KXCrosspromo.Play();
    }

    public void HideMap()
    {
        AfterEndGameBG(true);
        panel.Show();
        KXCrosspromo.Close();
    }

    public void ShowSettings() => Log.Info("There is no settings panel yet.");

    public void ShowSpecialLevels() => Log.Info("There is no special-levels panel yet.");

    public void ShowGod(int godId) => Log.Info($"There is no god panel for {godId} yet.");
}
