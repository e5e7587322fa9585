namespace Quandor.Game.Levels;

/// <summary>A bird whose flight says when it is in place to catch.</summary>
public sealed class Bird : Behaviour
{
    public bool available;

    public void Available() => available = true;

    public void NotAvailable() => available = false;
}
