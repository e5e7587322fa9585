namespace Quandor.Game.Levels;

/// <summary>A soul to be judged: let go in the right third of the screen it flies to heaven, in the left third to hell.</summary>
public abstract class Soul : Draggable, IEvidence
{
    private const float FlightSpeed = 1100;
    private const int TutorialGrabStep = 2;

    /// <summary>Its pictures: resting, undecided, over heaven and over hell. The first child of the second one sways.</summary>
    public required List<SceneObject> status;

    public required Notebook bookOfDeeds;
    public required SceneObject heavenEffect, hellEffect;

    /// <summary>A card that must have been opened before the soul can be moved.</summary>
    public ProofButton? evidence;

    /// <summary>A tutorial, in which grabbing the soul is a step.</summary>
    public BaseLevel? level;

    public bool heaven, hell;

    public abstract bool IsFound { get; }

    /// <summary>Whether it is waiting for a verdict on somebody that is being held.</summary>
    protected virtual bool IsHeld => isCaught;

    /// <summary>It has been let go over one side.</summary>
    protected abstract void Sent();

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowGlows(false, false);
        ShowOnly(status, 0);
    }

    protected override bool MayGrab()
    {
        if (level is { tutorialcounter: TutorialGrabStep }) level.tutorialcounter++;
        return evidence is null or { proofOpened: true };
    }

    protected override void Grabbed()
    {
        Lean(false, false);
        bookOfDeeds.Close();
    }

    protected override void OnFrame()
    {
        if (status[1].IsShown) status[1].Children[0].Get<Animator>().SetBool("Hareket", !IsHeld);
        if (IsHeld || !(heaven || hell)) return;
        Object.Translate(new Vector2((heaven ? FlightSpeed : -FlightSpeed) * Time.Delta, 0));
        Sent();
    }

    /// <summary>Takes the side that it is over, with that side's music.</summary>
    protected void TakeSide()
    {
        var x = Object.ScreenPosition.X;
        Lean(x > Screen.Width * 2 / 3f, x < Screen.Width / 3f);
        GodVoice(!heaven && !hell);
        if (heaven) soundManager.PlayHeavenMusic();
        else if (hell) soundManager.PlayHellMusic();
        else soundManager.StopHellHeavenSounds();
    }

    protected void Lean(bool toHeaven, bool toHell)
    {
        (heaven, hell) = (toHeaven, toHell);
        ShowOnly(status, heaven ? 2 : hell ? 3 : 1);
    }

    protected void ShowGlows(bool ofHeaven, bool ofHell)
    {
        Glow(heavenEffect, ofHeaven);
        Glow(hellEffect, ofHell);
    }
}
