namespace Quandor.Game.Levels;

/// <summary>
/// A place where the dog of <see cref="Level30"/> must not go. It speaks up the first time, and then no more.
/// </summary>
public sealed class TriggerColliderLevel30 : LevelBehaviour
{
    public required Level30 LevelScript;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Channel != ContactChannel.TwoD) return;
        LevelScript.WrongNest();
        Object.Hide();
    }
}
