namespace Quandor.Game.Levels.Gadgets;

/// <summary>A sound for a beam's animation to call.</summary>
public sealed class BeamSound : LevelBehaviour
{
    public Clip? beamSound;

    public void PlaySound() => Play(beamSound);
}
