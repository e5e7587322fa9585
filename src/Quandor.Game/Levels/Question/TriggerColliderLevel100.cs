namespace Quandor.Game.Levels;

/// <summary>
/// A dish that the salt of <see cref="Level100"/> must not go into. It speaks up the first time, and then no more.
/// </summary>
public sealed class TriggerColliderLevel100 : LevelBehaviour
{
    public required Level100 LevelScript;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Channel != ContactChannel.TwoD) return;
        LevelScript.WrongNest();
        Enabled = false;
    }
}
