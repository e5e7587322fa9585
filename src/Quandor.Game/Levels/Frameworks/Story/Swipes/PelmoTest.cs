namespace Quandor.Game.Levels.Story;

/// <summary>
/// A developer's probe. It logs whether each swipe went left; Space clears a half-scratched card, or logs how far it
/// is.
/// </summary>
public sealed class PelmoTest : Behaviour
{
    public required EraseProgress progress;

    protected override void OnStart() => World.Shared<SwipeEvents>().OnSwipeDetected += Test;

    protected override void OnDestroy() => World.Shared<SwipeEvents>().OnSwipeDetected -= Test;

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Space)) return;
        if (progress.Progress > 0.5f) progress.FillInstantly();
        else Log.Info($"{progress.Progress}");
    }

    private void Test(Swipe direction, Vector2 velocity) => Log.Info($"{direction == Swipe.Left}");
}
