namespace Quandor.Game.Levels.SceneActions;

/// <summary>One target of a <see cref="TouchTriggerAction"/>. It counts once in a drag.</summary>
public sealed class TouchObject : Behaviour
{
    /// <summary>Shown while it counts as touched, so that the player can see which are left.</summary>
    public SceneObject? mark;

    public bool IsTouched => !Get<Collider>().Enabled;

    public void Touched() => SetTouched(true);

    public void Reset() => SetTouched(false);

    protected override void OnBuilt() => Reset();

    private void SetTouched(bool touched)
    {
        Get<Collider>().Enabled = !touched;
        mark?.SetActive(touched);
    }
}
