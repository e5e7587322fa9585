namespace Quandor.Game.Core;

// Going to the map, and its chain of pop-ups. Each step opens a panel whose closing goes on, or goes on at once; the
// last starts the walk.
public sealed partial class GameManager
{
    private const string SpecialShowedKey = "SpecialShowed";

    /// <summary>The player has come from a special level, and goes back to their list.</summary>
    private bool returnsToSpecials;

    /// <summary>The order number from which the special levels are offered.</summary>
    public static int FirstSpecialOrder => firebase.specialLevelNewFlow ? 7 : 5;

    private static IMap map => Answer.Current<IMap>();
    private static ISpecialLevels specials => Answer.Current<ISpecialLevels>();

    public void ShowMap()
    {
        SoundManager.Instance.PlayGameMusic();
        map.SelectDestination();
        uiManager.ShowMap();
        map.MiddleOfTheMap();
        CheckUpdate();
    }

    public void SettingsToMapProcess()
    {
        DestroyLevel();
        orderNumber = GetLastLevelId();
        map.CursorPosition(orderNumber - 1);
        ShowMap();
        if (dueGod == 0) return;

        // The map's own chain may have brought the god up already; it is shown once either way.
        uiManager.ShowGod(-1);
        Prefs.SetInt($"God{dueGod}", 1);
        dueGod = 0;
    }

    public void SpecialNextLevel()
    {
        DestroyLevel();
        ShowMap();
    }

    public void CheckUpdate()
    {
        if (updatePanelShowed || !firebase.updateAvialble || !firebase.showUpdatePanel)
        {
            SubsProcess();
            return;
        }

        updatePanelShowed = true;
        uiManager.ShowUpdate();
    }

    public void SubsProcess() => BonusProcess();

    public void BonusProcess()
    {
        if (Answer.Current<IDailyBonus>().bonusready) uiManager.ShowDailyBonus();
        else SpecialLevelProcess();
    }

    public void SpecialLevelProcess()
    {
        var introduces = orderNumber >= FirstSpecialOrder && specials.specialready && !Prefs.HasKey(SpecialShowedKey);
        if (!introduces && !returnsToSpecials)
        {
            MapProcess();
            return;
        }

        returnsToSpecials = false;
        Prefs.SetInt(SpecialShowedKey, 1);
        map.mapSpecialButton.Show();
        uiManager.ShowSpecialLevels(popUp: true);
    }

    public void SpecialProcessFinished() => MapProcess();

    public void MapProcess()
    {
        if (orderNumber > 1 && orderNumber % LevelsPerGod == 1) uiManager.ShowGod(orderNumber);
        else map.Move();
    }

    private static void PrepareMap()
    {
        specials.CheckSpecialLevel(RVWatched: false);
        map.CreateMap();
    }
}
