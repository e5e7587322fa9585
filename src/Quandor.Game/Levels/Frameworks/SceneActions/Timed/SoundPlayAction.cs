namespace Quandor.Game.Levels.SceneActions;

/// <summary>Plays a sound, and does not wait for it.</summary>
public sealed class SoundPlayAction : InstantAction
{
    public required Clip soundClip;

    protected override void Act() => Play(soundClip);
}
