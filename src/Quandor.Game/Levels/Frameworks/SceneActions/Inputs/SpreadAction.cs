/*
 * Adds up signed finger distances into a clamped total and ends its action when that total reaches
 * 1.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for two fingers to be spread by 2000 units in all.</summary>
public sealed class SpreadAction : Behaviour, ISceneAction
{
    private const float _spreadMultiplier = 0.0005f, Widest = 1.0001f;

    public Signal<float> valueChange = new();
    public Signal targetReached = new();

    private float _currentSpread;

    /// <summary>
    /// A distance of 500 adds 0.25; a negative one takes away, but not below 0.
    /// </summary>
    public void Spread(float distance) =>
        valueChange.Raise(_currentSpread = Math.Clamp(_currentSpread + distance * _spreadMultiplier, 0, Widest));

    public Routine ActivateAction()
    {
        yield return Until(() => _currentSpread >= 1);
        targetReached.Raise();
    }
}
