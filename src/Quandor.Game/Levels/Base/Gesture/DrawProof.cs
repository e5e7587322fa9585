namespace Quandor.Game.Levels;

/// <summary>Evidence that is found by drawing a shape.</summary>
public sealed class DrawProof : LevelBehaviour, IEvidence
{
    public SceneObject? godEffect;
    public Clip? sound;
    public bool proofOpened;

    /// <summary>A screen point for the level's ending to use.</summary>
    public Vector2 pos;

    public bool IsFound => proofOpened;

    public void ProofOpened()
    {
        proofOpened = true;
        Play(sound);
        Vibrate();
        Flash(godEffect);
    }

    public void ShowGodEffect() => Glow(godEffect, true);

    public void HideGodEffect() => Glow(godEffect, false);

    protected override void OnCreate() => HideGodEffect();
}
