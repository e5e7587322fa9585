namespace Quandor.Game.Meta;

/// <summary>A ladder of seven bonuses, each of which is ready a day after the last was taken.</summary>
public sealed class DailyBonusManager : Singleton<DailyBonusManager>, IDailyBonus
{
    private const string prefs = "GunlukBonusZamanSayaci", dayprefs = "Gun";
    private const int bonusTime = 86_400, Days = 7;

    /// <summary>The day that can be collected, while the panel is up.</summary>
    public BonusButton? nowbonusbutton;

    private StoredTimer bonusTimer = null!;

    public bool bonusready => bonusTimer.IsDue;

    public int getDay() => Math.Clamp(Prefs.GetInt(dayprefs), 0, Days - 1);

    public void Bonusx2()
    {
        if (nowbonusbutton.Exists()) BonusUsed(nowbonusbutton.day, nowbonusbutton.coin * 2);
    }

    public void BonusUsed(int day, int coin)
    {
        if (!bonusready) return;
        bonusTimer.Restart();
        Prefs.SetInt(dayprefs, day % Days);
        UiManager.Instance.SpawnCoin(BonusButton.Payout(coin));
        nowbonusbutton?.Used();
        UiManager.Instance.dailyBonusPanel?.Collected();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;
        Answer.Give<IDailyBonus>(World, this);
        bonusTimer = new StoredTimer(Prefs, prefs, TimeSpan.FromSeconds(bonusTime));
        Prefs.SetInt(dayprefs, getDay());
    }
}
