/*
 * Decides anew about every 0.1 seconds whether the light is on.
 */
namespace Quandor.Game.Levels;

/// <summary>Makes a light flicker at random.</summary>
public sealed class SwitchController : Behaviour
{
    public required SceneObject _lighter;

    protected override void OnStart() => Run(Flickering());

    private Routine Flickering()
    {
        while (true)
        {
            // Earlier draws don't matter, so a state can last several passes: 4 lights it, 5
            // doesn't.
            _lighter.SetActive(Chance.Range(0, 10) <= 4);
            yield return Wait(0.1f);
        }
    }
}
