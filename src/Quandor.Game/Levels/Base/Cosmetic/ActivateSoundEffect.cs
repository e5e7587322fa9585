namespace Quandor.Game.Levels;

/// <summary>Loops a sound while it is shown.</summary>
public sealed class ActivateSoundEffect : LevelBehaviour
{
    public required Clip godEffectSound;

    protected override void OnEnable() => Loop(godEffectSound);

    protected override void OnDisable() => StopLoop();
}
