namespace Quandor.Game.Meta;

/// <summary>One rung of the daily ladder.</summary>
public sealed class BonusButton : Behaviour
{
    /// <summary>Counts from 1, and so is also the index of the day that follows it.</summary>
    public required int day;

    public required int coin;
    public required SceneObject cannotbeused, canbeuse, used;
    public required Label dayText, coinText;

    /// <summary>The player gets twice a rung's base amount.</summary>
    public static int Payout(int coin) => coin * 2;

    public void CanBeUse() => Show(canbeuse);

    public void CanNotbeUsed() => Show(cannotbeused);

    public void Used() => Show(used);

    protected override void OnStart() =>
        (dayText.Text, coinText.Text) = (World.Localization.Format("Day {0}", day), $"{Payout(coin)}");

    private void Show(SceneObject look)
    {
        foreach (var each in (SceneObject[])[cannotbeused, canbeuse, used]) each.SetActive(each == look);
        Get<Animator>().Still = look != canbeuse;
    }
}
