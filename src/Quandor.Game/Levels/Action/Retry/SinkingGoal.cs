namespace Quandor.Game.Levels;

/// <summary>Lets a slider sink while the level is being played, and the goal with it.</summary>
public sealed class SinkingGoal : LevelBehaviour
{
    public required Slider goalPost;

    /// <summary>Slider units a second.</summary>
    public float speed = 7;

    /// <summary>How far the goal goes down for each slider unit.</summary>
    public float depth = 3;

    private Vector2 raised;

    protected override void OnCreate() => raised = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (InputFree && Object.GetInParents<BaseLevel>() is { levelComplated: false })
            goalPost.Value -= speed * Time.Delta;
        Object.LocalPosition = raised - new Vector2(0, (goalPost.Max - goalPost.Value) * depth);
    }
}
