namespace Quandor.Game.Levels;

/// <summary>Remembers that an animation has reached its end.</summary>
public sealed class StopAnim : Behaviour
{
    public bool stop;

    public void StopAnimation() => stop = true;
}
