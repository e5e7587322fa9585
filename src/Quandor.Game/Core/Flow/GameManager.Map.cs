namespace Quandor.Game.Core;

public sealed partial class GameManager
{
    public void ShowMap() => uiManager.ShowMap();

    public void SettingsToMapProcess()
    {
        DestroyLevel();
        orderNumber = GetLastLevelId();
        ShowMap();
    }

    public void SpecialNextLevel()
    {
        DestroyLevel();
        ShowMap();
    }

    /// <summary>At game start: checks today's special level and builds the map.</summary>
    private void PrepareMap() => Log.Info("There is no map yet.");

    /// <summary>Tells the special-level manager of a win.</summary>
    private void RecordSpecialWin() => Log.Info("There are no special levels yet.");
}
