namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Freezes the thing's animator while its <see cref="ChangeGfx"/> shows the held picture.</summary>
public sealed class AnimationStopController : Behaviour
{
    protected override void OnBuilt()
    {
        var (change, animator) = (Get<ChangeGfx>(), Get<Animator>());
        change.PostBeginDrag.Add(() => animator.Enabled = false);
        change.PreEndDrag.Add(() => animator.Enabled = true);
    }
}
