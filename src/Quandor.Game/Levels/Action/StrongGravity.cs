namespace Quandor.Game.Levels;

/// <summary>Makes everything fall briskly for as long as its object exists.</summary>
public sealed class StrongGravity : Behaviour
{
    private static readonly Vector2 Strong = new(0, -2000);

    private Vector2 gravity;

    // Not once at creation: the level that this one replaces gives its own gravity back later, at the end of that
    // frame.
    protected override void OnPhysicsStep()
    {
        if (World.Physics.Gravity != Strong) (gravity, World.Physics.Gravity) = (World.Physics.Gravity, Strong);
    }

    protected override void OnCreate() => gravity = World.Physics.Gravity;

    protected override void OnDestroy() => World.Physics.Gravity = gravity;
}
