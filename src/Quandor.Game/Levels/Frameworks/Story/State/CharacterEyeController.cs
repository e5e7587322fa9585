namespace Quandor.Game.Levels.Story;

/// <summary>Starts a slow blink after a delay, so that a crowd does not blink together.</summary>
public sealed class CharacterEyeController : Behaviour
{
    public float _animationStartDelay;

    protected override void OnStart()
    {
        var animator = Get<Animator>();
        (animator.Speed, animator.Enabled) = (0.1f, false);
        After(_animationStartDelay, () => animator.Enabled = true);
    }
}
