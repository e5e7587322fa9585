namespace Quandor.Game.Levels;

/// <summary>Lights went out an hour ago, but one blanket is glowing. Somebody is reading under it.</summary>
public sealed class Level99 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, vibration;

    /// <summary>The reader has given herself away.</summary>
    private bool giggled;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4, vibration);

    protected override Routine LetsStart() => AnswerIntro(speechText1, speechText2, speechText3);

    protected override void OnFrame()
    {
        if (giggled || !InputOpen || !proofs[0].Get<ProofButton>().hided) return;
        giggled = true;
        Show(vibration);
        Hide(speechText1, speechText2, speechText3);
        Run(Talk(speechText4));
    }

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
