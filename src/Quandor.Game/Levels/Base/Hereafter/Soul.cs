namespace Quandor.Game.Levels;

/// <summary>
/// A soul to be judged: let go in the right third of the screen it flies to heaven, in the left third to hell.
/// </summary>
public abstract class Soul : Draggable, IEvidence
{
    private const float FlightSpeed = 1100;
    private const int TutorialGrabStep = 2;

    // Into a gate it hops and shrinks for long enough to be seen going, and then stands in the gateway beside the
    // keeper.
    private const float FlightTime = 0.9f, Hop = 220, InGateway = 0.5f;
    private static readonly Vector2 AboveKeeper = new(0, 80);

    /// <summary>
    /// Its pictures: resting, undecided, over heaven and over hell. The first child of the second one sways.
    /// </summary>
    public required List<SceneObject> status;

    public required Notebook bookOfDeeds;
    public required SceneObject heavenEffect, hellEffect;

    /// <summary>Where a judged soul goes: the foot of each gate. Without its gate it flies off the screen.</summary>
    public SceneObject? heavenGate, hellGate;

    /// <summary>A card that must have been opened before the soul can be moved.</summary>
    public ProofButton? evidence;

    /// <summary>A tutorial, in which grabbing the soul is a step.</summary>
    public BaseLevel? level;

    public bool heaven, hell;

    private Vector2 homeScale;
    private Vector2? takeOff;
    private float flown;

    public abstract bool IsFound { get; }

    /// <summary>Its flight is over, so that an ending can wait to be seen.</summary>
    public bool HasLanded => Gate is null || flown >= FlightTime;

    private SceneObject? Gate => heaven ? heavenGate : hell ? hellGate : null;

    /// <summary>Whether it is waiting for a verdict on somebody that is being held.</summary>
    protected virtual bool IsHeld => isCaught;

    /// <summary>It has been let go over one side.</summary>
    protected abstract void Sent();

    protected override void OnCreate()
    {
        base.OnCreate();
        homeScale = Object.LocalScale;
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
        Recall();
        Lean(false, false);
        bookOfDeeds.Close();
    }

    protected override void OnFrame()
    {
        if (status[1].IsShown) status[1].Children[0].Get<Animator>().SetBool("Hareket", !IsHeld);
        if (IsHeld || !(heaven || hell)) return;
        if (Gate is { } gate) FlyInto(gate);
        else Object.Translate(new Vector2((heaven ? FlightSpeed : -FlightSpeed) * Time.Delta, 0));
        Sent();
    }

    /// <summary>Stops a flight, so that a soul grabbed again is its full size.</summary>
    protected void Recall()
    {
        (takeOff, flown) = (null, 0);
        Object.LocalScale = homeScale;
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

    private void FlyInto(SceneObject gate)
    {
        var from = takeOff ??= Object.ScreenPosition;
        flown = Math.Min(flown + Time.Delta, FlightTime);
        var t = flown / FlightTime;
        Object.ScreenPosition = Vector2.Lerp(from, gate.ScreenPosition + AboveKeeper, Ease.InOut.At(t))
            + new Vector2(0, Hop * 4 * t * (1 - t));
        Object.LocalScale = homeScale * float.Lerp(1, InGateway, t);
    }

    protected void ShowGlows(bool ofHeaven, bool ofHell)
    {
        Glow(heavenEffect, ofHeaven);
        Glow(hellEffect, ofHell);
    }
}
