namespace Quandor.Game.Levels;

/// <summary>Plays a sound whenever it is shown.</summary>
public sealed class PlayOneTimeSound : LevelBehaviour
{
    public required Clip EffectSound;

    protected override void OnEnable() => Play(EffectSound);
}
