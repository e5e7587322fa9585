/*
 * Hides and shows the spark in turn, in an endless loop.
 */
namespace Quandor.Game.Levels;

/// <summary>Makes a spark come and go at random.</summary>
public sealed class SparkController : Behaviour
{
    public required SceneObject _spark;

    protected override void OnStart() => Run(Sparking());

    private Routine Sparking()
    {
        while (true)
        {
            // One draw times both halves: 0.3 means 0.3 seconds hidden, then 0.3 shown.
            var seconds = Chance.Range(0f, 1f);
            _spark.Hide();
            yield return Wait(seconds);
            _spark.Show();
            yield return Wait(seconds);
        }
    }
}
