namespace Quandor.Game.Levels;

/// <summary>A level that hums while one thing is held, and ends when the hold is done.</summary>
public abstract class HoldLevel : EvidenceLevel
{
    public required Clip godEffectSound;
    public required SceneObject speechText1, speechText2;

    protected abstract HoldIt Held { get; }

    protected override bool IsSolved => Held.done;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        LoopWhile(Held.clicked, godEffectSound);
        base.OnFrame();
    }
}
