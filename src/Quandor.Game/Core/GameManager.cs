namespace Quandor.Game.Core;

/// <summary>Loads levels and keeps the player's progress.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The motions that a bubble without an animator is given.</summary>
    public Dictionary<string, Motion> speach = [];

    public bool isTutorial, isSpecial, isHereAfter, isBonus;

    /// <summary>The input gate: a level's components take input only while it is set.</summary>
    public bool levelStart;

    public bool levelLoaded;
    public int id, orderNumber = 1;

    public SceneObject? CurrentLevel { get; private set; }

    public void CheatLoadLevel(int index)
    {
        DestroyLevel();
        (id, levelLoaded, isTutorial) = (index, true, false);
        CurrentLevel = World.Instantiate($"Levels/Level{id}", Object);
    }

    public void DestroyLevel()
    {
        levelLoaded = false;
        CurrentLevel?.Destroy();
    }

    public void LevelCompated() => Prefs.SetInt($"BolumSkipEdildi{orderNumber++}", 0);

    public string LocalizedLevelEndMessage(bool heaven, bool hell) => "";

    protected override void OnStart() => levelLoaded = true;
}
