namespace Quandor.Game.Levels;

/// <summary>Grandpa's phone rang, fell and burst open before he could answer. Who called?</summary>
public sealed class Level40 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, part, wholeTelephone;

    /// <summary>The phone has been put together again.</summary>
    private bool mended;

    protected override void Arrange() => Hide(speechText1, speechText2, wholeTelephone);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override void OnFrame()
    {
        if (mended || !InputOpen || proofNest?.evidenceOpened != true) return;
        mended = true;
        Show(wholeTelephone);
        Hide(part);
    }

    protected override Routine Done()
    {
        Hide(speechText2);
        yield return Wait(0);
    }
}
