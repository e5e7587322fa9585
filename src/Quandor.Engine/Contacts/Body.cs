namespace Quandor.Engine;

/// <summary>Moves its object under gravity and forces, in screen units.</summary>
public sealed class Body : Behaviour
{
    private Vector2 force;

    public bool UseGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>The share of its speed that it keeps when it hits a floor.</summary>
    public float Bounce { get; set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal void Land(Vector2 pushOut)
    {
        Object.ScreenPosition += pushOut;
        var normal = Vector2.Normalize(pushOut);
        Velocity -= normal * Math.Min(0, Vector2.Dot(Velocity, normal)) * (1 + Bounce);
    }

    protected internal override void OnPhysicsStep()
    {
        Velocity += (force / Mass + (UseGravity ? World.Physics.Gravity : Vector2.Zero)) * GameTime.PhysicsSeconds;
        force = Vector2.Zero;
        if (Velocity != Vector2.Zero) Object.ScreenPosition += Velocity * GameTime.PhysicsSeconds;
    }
}
