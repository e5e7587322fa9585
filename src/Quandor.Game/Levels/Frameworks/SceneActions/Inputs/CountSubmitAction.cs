/*
 * Steps a displayed count up and down within limits and, on submission, compares it with the
 * target; a match lets the waiting sequence go on.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for the right number to be set and submitted.</summary>
public sealed class CountSubmitAction : InputAction
{
    public required int targetCount, maxCount;
    public required Label countText;
    public required SceneObject godVfx;

    private int _count;
    private SceneActionLevel _level = null!;

    public void Increase() => SetCount(_count + 1);

    public void Decrease() => SetCount(_count - 1);

    public void CheckAnswer()
    {
        // A wrong submission also takes back an earlier right one, if the sequence has not yet
        // acted on it.
        IsDone = _count == targetCount;
        if (IsDone)
        {
            SceneActionLevel.ButtonFeedBack();
            Show(godVfx);
        }
        else
        {
            SceneActionLevel.False();
        }
    }

    protected override void OnBuilt()
    {
        // SetCount holds the count between 1 and maxCount, so a target outside that range could
        // never be matched.
        if (targetCount < 1 || targetCount > maxCount)
            throw new InvalidOperationException($"{targetCount} cannot be counted to");
        _level = SceneActionLevel.Of<SceneActionLevel>(this);
        Hide(godVfx);
        SetCount(1);
    }

    private void SetCount(int count) => countText.Text = $"{_count = Math.Clamp(count, 1, maxCount)}";
}
