namespace Quandor.Game.Levels;

/// <summary>Removes its object after a while.</summary>
public sealed class TimerDestroy : Behaviour
{
    public float destroyTime;

    protected override void OnCreate() => After(destroyTime, Object.Destroy);
}
