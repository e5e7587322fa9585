namespace Quandor.Game.Levels;

/// <summary>Stays upright however its parent turns.</summary>
public sealed class StickRotater : Behaviour
{
    private float rot;

    protected override void OnCreate() => rot = Object.Rotation;

    protected override void OnPhysicsStep() => Object.Rotation = rot;
}
