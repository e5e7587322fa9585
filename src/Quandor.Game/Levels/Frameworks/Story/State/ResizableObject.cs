/*
 * Resize grows over time and CalculateSizes changes the scale at once; both end by raising
 * OnResizeCompleted.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Grows in steps, or changes size at once. The ratios are in per cent.</summary>
public sealed class ResizableObject : StoryObject<ResizableObjectSourceType>
{
    public int _minRatio, _maxRatio, _stepCount;

    public void Resize()
    {
        Raise(ResizableObjectSourceType.OnResizeStarted);
        Run(Growing());
    }

    public void CalculateSizes()
    {
        // _minRatio wins when both are set, and is taken off the current scale: 20 turns 1 into
        // 0.8. _maxRatio sets the scale outright: 50 gives 1.5.
        if (_minRatio != 0) Object.LocalScale -= new Vector2(_minRatio / 100f);
        else if (_maxRatio != 0) Object.SetScale(1 + _maxRatio / 100f);
        Raise(ResizableObjectSourceType.OnResizeCompleted);
    }

    private Routine Growing()
    {
        for (var step = 0; step < _stepCount; step++)
        {
            yield return Wait(0.3f);
            // The full ratio is added at each step: 10 with three steps takes 1 to 1.3 in about
            // 0.9 seconds.
            Object.LocalScale += new Vector2(_maxRatio / 100f);
        }

        Raise(ResizableObjectSourceType.OnResizeCompleted);
    }
}
