namespace Quandor.Game.Levels;

/// <summary>Loops a sound while the object is away from its place.</summary>
public sealed class DragEffect : MovementWatcher
{
    public required Clip EffectSound;

    protected override void OnFrame()
    {
        if (IsAway) Loop(EffectSound);
        else StopLoop();
    }

    protected override void OnDisable() => StopLoop();
}
