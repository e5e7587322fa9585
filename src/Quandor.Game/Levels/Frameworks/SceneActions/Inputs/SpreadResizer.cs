/*
 * Scales its object in step with a spread's total, until that spread's action reports its target
 * reached.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Grows its object as a spread goes on.</summary>
public sealed class SpreadResizer : Behaviour
{
    public required SpreadAction spreadAction;
    public float targetScale = 1.5f;

    protected override void OnStart()
    {
        spreadAction.valueChange.Add(Resize);
        spreadAction.targetReached.Add(() => spreadAction.valueChange.Remove(Resize));
    }

    /// <summary>
    /// A spread of 0.5 with the default target gives a scale of 1.25.
    /// </summary>
    private void Resize(float spread) => Object.SetScale(float.Lerp(1, targetScale, Math.Clamp(spread, 0, 1)));
}
