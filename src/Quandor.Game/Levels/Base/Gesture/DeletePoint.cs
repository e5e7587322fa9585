namespace Quandor.Game.Levels;

/// <summary>A spot of a cover that has to be rubbed.</summary>
public sealed class DeletePoint : Behaviour
{
    public bool didTouch;
}
