namespace Quandor.Game.Levels.SceneActions;

/// <summary>A level that is one list of actions, which must itself open input and end the level.</summary>
public sealed class BasicLevel : SceneActionLevel
{
    public required SubScene mainScene;
    public SceneObject? bonusBackground;

    protected override void Arrange() =>
        bonusBackground?.SetActive(Level.Kind == LevelKind.Bonus && gameManager.BonusLevelIds.Contains(LevelID));

    protected override Routine InitiateLevel()
    {
        // Actions that set themselves up at their start must have done so before the first of them runs.
        Show(mainScene.Object);
        yield return null;
        yield return mainScene.ActivateScene();
    }
}
