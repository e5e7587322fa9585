/*
 * Reacts to two proofs that can be found in either order. The first one found brings its own
 * bubble, and having both brings the smile and the closing bubble. The two flags record which
 * reactions have played, and once both are set the polling stops.
 */
namespace Quandor.Game.Levels;

/// <summary>Somebody takes a woman's newspaper every morning. The clues lead to her own dog's kennel.</summary>
public sealed class Level62 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, smiling;
    public bool partialEnding1, partialEnding2;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4, smiling);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding1 && partialEnding2) return;
        // Needs at least two proofs: entry 0 leads to bubble 4, entry 1 to bubble 3.
        var first = proofs[0].Get<Proof>().evidenceOpened;
        var second = proofs[1].Get<Proof>().evidenceOpened;
        // Tested first, so two proofs opened within one frame go straight to the ending.
        if (first && second)
        {
            partialEnding1 = partialEnding2 = true;
            Show(smiling);
            Hide(speechText1, speechText3, speechText4);
            Run(Talk(speechText2));
        }
        else if (first && !partialEnding1)
        {
            partialEnding1 = true;
            Hide(speechText1);
            Run(Talk(speechText4));
        }
        else if (second && !partialEnding2)
        {
            partialEnding2 = true;
            Hide(speechText1);
            Run(Talk(speechText3));
        }
    }
}
