namespace Quandor.Game.Levels;

/// <summary>Hears from the road's animation that the hospital has been reached.</summary>
public class Road : Behaviour
{
    public required SteeringLevel level;

    public void Hospital() => level.Hospital();
}
