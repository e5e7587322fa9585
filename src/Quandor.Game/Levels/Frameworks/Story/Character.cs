namespace Quandor.Game.Levels.Story;

/// <summary>A figure that walks to a point, and then plays "Idle".</summary>
public sealed class Character : Behaviour
{
    /// <summary>(0, 0) means that it has nowhere to go.</summary>
    public Vector2 targetPosition;

    public float _movemetSpeed;

    public void MoveToPoint(Vector2 position) => targetPosition = position;

    public void StopWalk()
    {
        ObserverManager.Instance.Publish(new ChangeLevelSubject(0));
        Get<Animator>().SetTrigger("Idle");
    }

    protected override void OnFrame()
    {
        if (targetPosition == Vector2.Zero) return;
        if (Vector2.Distance(Object.Position, targetPosition) > 0.1f)
        {
            Object.Position = Object.Position.MoveTowards(targetPosition, _movemetSpeed * Time.Delta);
            return;
        }

        targetPosition = Vector2.Zero;
        StopWalk();
    }
}
