/*
 * Steps through both picture lists with one shared index in an endless loop, so ball and beam
 * change together.
 */
namespace Quandor.Game.Levels;

/// <summary>Runs a laser's ball and beam through their colours.</summary>
public sealed class LazerColorSwap : Behaviour
{
    public required List<Picture> lazerBalls, lazerBeams;
    public required Image lazerBallSpot, lazerBeamSpot;
    /// <summary>
    /// Seconds between two swaps, so a larger value is slower.
    /// </summary>
    public float changeFrequency = 2;
    public int lazerIndex;

    protected override void OnStart() => Run(Swapping());

    private Routine Swapping()
    {
        while (true)
        {
            (lazerBallSpot.Art, lazerBeamSpot.Art) = (lazerBalls[lazerIndex], lazerBeams[lazerIndex]);
            // Wraps by the number of balls, so lazerBeams needs at least as many pictures.
            lazerIndex = (lazerIndex + 1) % lazerBalls.Count;
            yield return Wait(changeFrequency);
        }
    }
}
