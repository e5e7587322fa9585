/*
 * Gives hints and skips for coins or a rewarded video, and pays out coins with a burst of flying
 * ones. ShowHint and SkipLevel decide how the player pays; the paid path and RewardedStatus, the
 * video's callback, both end in GrantHint or GrantSkip. The two paths share hintVideoStatus, which
 * tells the callback what the video was for. ChangeText and CheckHintSkipRewarded copy the current
 * prices and video badges to the buttons when called.
 */
namespace Quandor.Game.Core;

/// <summary>Hints, skips and the flight of coins.</summary>
public sealed partial class UiManager
{
    private const int FlyingCoins = 25;

    public required Animator hintButton;
    public required Label hintCoinText, skipCoinText;

    /// <summary>The badges that cover a price when a video is needed instead.</summary>
    public required SceneObject hintRewarded, skipRewarded;

    public required SceneObject specialSkipButton, coinSpawnPanel, coinTarget;
    public required Template coinImage;

    /// <summary>The hint panel's text, into which the level writes when <see cref="spawnedHint"/> is raised.</summary>
    public Label? hintText;

    public Signal spawnedHint = new();

    /// <summary>The video that is playing pays a hint, not a skip.</summary>
    public bool hintVideoStatus;

    /// <summary>
    /// In price mode 2 coins buy skips too, and a video stands in for whatever the player cannot afford.
    /// </summary>
    private static bool CoinsOrVideo => FirebaseRemote.Instance.helpSkipStatus == 2;

    private static int HintPrice =>
        CoinsOrVideo ? gameManager.vip_rewarded_hint_value : gameManager.vip_hint_skip_value;
    private static bool HintNeedsVideo => CoinsOrVideo && gameManager.GetCoin() < HintPrice;
    /// <summary>
    /// Outside price mode 2 a skip takes a video whatever the balance. In mode 2, at a price of 50,
    /// a balance of 49 needs the video and 50 pays.
    /// </summary>
    private static bool SkipNeedsVideo => !CoinsOrVideo || gameManager.GetCoin() < gameManager.vip_rewarded_skip_value;

    public void ShowHint()
    {
        if (!gameManager.levelStart || somePanelOpen) return;
        // With gameManager.hint set, the panel comes up without a charge and without starting the
        // skip hand's timer.
        if (gameManager.hint)
        {
            SpawnHint();
            return;
        }

        HandManager.Instance.UsedHint();
        if (HintNeedsVideo)
        {
            AskForVideo(forHint: true);
        }
        else if (gameManager.GetCoin() >= HintPrice)
        {
            Pay(HintPrice);
            GrantHint();
        }
    }

    public void SkipLevel()
    {
        if (!gameManager.levelStart || gameManager.IsLevelOver) return;
        // Special and bonus levels are skipped without coins or video, in either price mode.
        var free = gameManager.isSpecial || gameManager.isBonus;
        if (!free && SkipNeedsVideo)
        {
            AskForVideo(forHint: false);
            return;
        }

        ButtonClickSound();
        if (!free) Pay(gameManager.vip_rewarded_skip_value);
        GrantSkip();
    }

    public void RewardedStatus(bool state)
    {
        // The level can end while the video runs, so its state is checked again here; a late
        // reward grants nothing, just like a failed video.
        if (!state || !gameManager.levelLoaded || gameManager.IsLevelOver) return;
        StopEffects();
        if (hintVideoStatus) GrantHint();
        else GrantSkip();
    }

    public void SpawnHint()
    {
        // The label must be in place before the signal is raised, because the level writes into it
        // in response.
        hintText = Spawn("Hint").Get<HintPanel>().content;
        spawnedHint.Raise();
        gameManager.ShowedHint();
        redirectToHelp(false);
        soundManager.PlaySound(soundManager.buttonVoiceSource, soundManager.hintButtonClickSound, 1);
    }

    public void CheckHintSkipRewarded()
    {
        hintRewarded.SetActive(HintNeedsVideo);
        skipRewarded.SetActive(SkipNeedsVideo);
    }

    /// <summary>
    /// Outside price mode 2 the skip label repeats the hint's price, but CheckHintSkipRewarded then
    /// shows the badge over it.
    /// </summary>
    public void ChangeText() =>
        (hintCoinText.Text, skipCoinText.Text) =
            ($"{HintPrice}", $"{(CoinsOrVideo ? gameManager.vip_rewarded_skip_value : HintPrice)}");

    /// <summary>Sets the hint button waving for attention, or stops it.</summary>
    public void redirectToHelp(bool status) => hintButton.SetBool("HareketEt", status);

    public void SpawnCoin(int coin)
    {
        // The whole sum is credited before the flight, so 25 coins fly whether the reward is 5 or
        // 10000.
        gameManager.AddCoin(coin);
        ChangeCoinText();
        soundManager.PlayEffectSound(soundManager.litleWinSound);
        for (var i = 0; i < FlyingCoins; i++)
        {
            var flyer = coinImage.Instantiate(coinSpawnPanel);
            flyer.SetScale(Chance.Range(0.5f, 1f));
            flyer.Get<Coin>().Git(coinTarget.LocalPosition);
        }
    }

    private static void StopEffects()
    {
        soundManager.StopEffectSound();
        soundManager.StopEffectLoopSound();
    }

    private static void GrantSkip()
    {
        StopEffects();
        gameManager.SkipLevel();
        if (gameManager.isSpecial || gameManager.isBonus) gameManager.SpecialNextLevel();
        else gameManager.NextLevel();
    }

    private void GrantHint()
    {
        HandManager.Instance.SikipTimeStart();
        SpawnHint();
    }

    private void Pay(int price)
    {
        gameManager.AddCoin(-price);
        ChangeCoinText();
    }

    private void AskForVideo(bool forHint)
    {
        // Set before the video is requested, since RewardedStatus reads it to choose between hint
        // and skip.
        hintVideoStatus = forHint;
        ButtonClickSound();
        adverts.ShowRewarded(this, RewardedStatus);
    }
}
