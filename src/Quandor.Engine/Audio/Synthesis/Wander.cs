namespace Quandor.Engine;

/// <summary>
/// A value that drifts at random between -1 and 1, turning about <paramref name="rate"/> times a second.
/// </summary>
internal sealed class Wander(float rate, Chance chance)
{
    private float from, to = 2 * chance.Value - 1, progress = 1;

    public float Advance(float seconds)
    {
        if (progress >= 1) (from, to, progress) = (to, 2 * chance.Value - 1, 0);
        progress = Math.Min(progress + rate * seconds, 1);
        return float.Lerp(from, to, progress);
    }
}
