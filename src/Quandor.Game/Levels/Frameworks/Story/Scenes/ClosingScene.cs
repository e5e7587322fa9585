/*
 * Once touch is unlocked, a press completes the story level found among the parents while
 * building. Loading shows the scene and raises its load event before hiding the skip button.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>The scene that ends a story.</summary>
public sealed class ClosingScene : BaseScene
{
    public SceneObject? _skipButton;

    private StoryLevel _level = null!;

    public void LevelCompleted() => _level.Completed();

    /// <summary>
    /// Does not call the base, so a press here raises no OnSceneTouch.
    /// </summary>
    public override void Clicked() => LevelCompleted();

    public override void LoadScene()
    {
        base.LoadScene();
        Hide(_skipButton);
    }

    protected override void OnBuilt() =>
        _level = Object.GetInParents<StoryLevel>() ?? throw new InvalidOperationException("it belongs in a story");
}
