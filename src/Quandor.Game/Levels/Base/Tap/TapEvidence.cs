namespace Quandor.Game.Levels;

/// <summary>Evidence that is found by tapping, and ignores taps from then on.</summary>
public abstract class TapEvidence : LevelBehaviour, IEvidence
{
    public SceneObject? godEffect;
    public Clip? sound;

    public abstract bool IsFound { get; }

    protected override void OnCreate() => Glow(godEffect, false);

    /// <summary>Gives a tap its feedback, if it counts.</summary>
    protected bool AcceptTap()
    {
        if (!InputOpen || IsFound) return false;
        TapFeedback();
        Flash(godEffect);
        Play(sound);
        return true;
    }
}
