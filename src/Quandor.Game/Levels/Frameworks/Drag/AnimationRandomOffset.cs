namespace Quandor.Game.Levels;

/// <summary>Keeps copies of one looping animation from playing in step.</summary>
public sealed class AnimationRandomOffset : Behaviour
{
    protected override void OnStart()
    {
        var animator = Object.GetInChildren<Animator>(hiddenToo: true)!;
        animator.Speed = Chance.Range(0.8f, 1.2f);
        animator.SetFloat("offset", Chance.Range(0f, 1f));
    }
}
