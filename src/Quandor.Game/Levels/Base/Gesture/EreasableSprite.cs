namespace Quandor.Game.Levels;

/// <summary>A picture that hides its evidence until it has been rubbed away.</summary>
public sealed class EreasableSprite : Rubbing
{
    /// <summary>This is the rubbing tutorial, with a hand and a line of advice until the first touch.</summary>
    public bool tutorial;

    public SceneObject? hand, writing;
    public bool proofOpened, firsTouch;

    public override bool IsFound => proofOpened;

    protected override void RubbedAway() => proofOpened = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        gameManager.PlayAsTutorial(tutorial);
        Hide(hand, writing);
    }

    protected override void OnFrame()
    {
        firsTouch |= IsRubbing;
        if (firsTouch) Hide(hand, writing);
        else if (tutorial && hand is not null && InputFree) Show(hand, writing);
        base.OnFrame();
    }
}
