namespace Quandor.Game.Levels;

/// <summary>A zombie who tells his level whom he bumps into, and always shuffles home afterwards.</summary>
public sealed class Corpse : OwnDrag
{
    public required Level114 level;

    public Corpse() => changeGraphic = true;

    /// <summary>Takes him out of the player's hand.</summary>
    public void PutDown()
    {
        Settled();
        ResetPosition();
    }

    protected override void Grabbed()
    {
        base.Grabbed();
        level.Hold();
    }

    protected override void Released()
    {
        base.Released();
        ResetPosition();
    }

    protected override void OnContactEnter(Collider other) => level.Contact(other.Object);
}
