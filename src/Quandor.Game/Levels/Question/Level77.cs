namespace Quandor.Game.Levels;

/// <summary>A family loses one sock in every wash. Their washing machine has been keeping them.</summary>
public sealed class Level77 : QuestionLevel
{
    public required SceneObject sneakyMan, speechText1, speechText2, speechText3;
    public bool partialEnding;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, sneakyMan);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override void OnFrame()
    {
        if (partialEnding || !proofs.Exists(proof => proof.TryGet<NClickProofWithSpawnObject>() is { count: 1 }))
            return;
        partialEnding = true;
        Hide(speechText1);
        Run(Talk(speechText3));
    }
}
