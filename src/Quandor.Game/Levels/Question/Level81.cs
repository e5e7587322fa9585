namespace Quandor.Game.Levels;

/// <summary>
/// The office copier has jammed. Switched on, the fan blows the jammed copies about: five hundred of one man's face.
/// </summary>
public sealed class Level81 : OwnVerdictLevel
{
    public required SceneObject speechText, confusedFaces, angryFaces, godEffect;
    public required Animator fan, papers;
    public required Clip fanSound, paperSound;
    public bool clicked, evidenceOpened;

    protected override bool EvidenceFound => evidenceOpened;

    protected override void Arrange()
    {
        Glow(godEffect, false);
        Hide(speechText, confusedFaces, angryFaces);
    }

    protected override Routine LetsStart() => QuestionIntro();

    /// <summary>The fan is tapped. It is marked at once, so that a quick second tap does not start it twice.</summary>
    public void ProofClicked()
    {
        if (!InputOpen || clicked) return;
        clicked = true;
        Run(Animasyon());
    }

    private Routine Animasyon()
    {
        TapFeedback();
        Glow(godEffect, true);
        yield return Wait(0.2f);
        Glow(godEffect, false);
        Loop(fanSound);
        Trigger(fan, "Calis");
        yield return Wait(0.3f);
        Trigger(papers, "Uc");
        evidenceOpened = true;
        Play(paperSound);
        yield return Wait(2.5f);
        Show(angryFaces, confusedFaces);
        yield return Talk(speechText);
    }
}
