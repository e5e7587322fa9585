/*
 * Swaps one image between two pictures, and starts on the empty one.
 */
namespace Quandor.Game.Meta;

public sealed class Star : Behaviour
{
    public required Picture empty, full;

    public void Full() => Get<Image>().Art = full;

    public void Empty() => Get<Image>().Art = empty;

    protected override void OnStart() => Empty();
}
