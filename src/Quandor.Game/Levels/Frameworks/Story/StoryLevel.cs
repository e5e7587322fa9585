namespace Quandor.Game.Levels.Story;

/// <summary>The root of a level that is told by scenes and wired with triggers.</summary>
public sealed class StoryLevel : Behaviour
{
    private const int Skipped = -1;

    public required int levelID;
    public string? levelName;
    public required BaseScene _openningScene;

    public void Completed() => ObserverManager.Instance.Publish(new LevelCompletedSubject(levelID));

    public static void SkipLevel() => ObserverManager.Instance.Publish(new LevelCompletedSubject(Skipped));

    protected override void OnCreate() => _openningScene.LoadScene();
}
