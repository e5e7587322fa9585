/*
 * Changes the picture as the player opens two pieces of evidence, in either order. OnFrame polls
 * both proofs; the first alone swaps the head and brings a line, the second alone only clears the
 * opening lines, and both together swap the whole cast. The two flags make each stage play once.
 */
namespace Quandor.Game.Levels;

/// <summary>A ventriloquist's puppet is the talk of the show, and it does not need him.</summary>
public sealed class Level134 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, man1, man2, female1, female2,
        head1, head2;
    public bool partialEnding1, partialEnding2;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, speechText4);
        // The starting look, which the swaps in OnFrame later replace with man2, female2 and
        // head2.
        Show(man1, female1, head1);
        Hide(man2, female2, head2);
    }

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override void OnFrame()
    {
        if (partialEnding1 && partialEnding2) return;
        var first = proofs[0].Get<Proof>().evidenceOpened;
        var second = proofs[1].Get<Proof>().evidenceOpened;
        // Tested before the single cases, so that the second find brings the full change. If the
        // first proof was opened earlier, partialEnding1 is already up and partialEnding2 is not,
        // so the check above lets this frame through.
        if (first && second)
        {
            partialEnding1 = partialEnding2 = true;
            Swap(man1, man2);
            Swap(female1, female2);
            Swap(head1, head2);
            Run(Talk(speechText3));
            Run(Talk(speechText4));
        }
        else if (first && !partialEnding1)
        {
            partialEnding1 = true;
            Swap(head1, head2);
            Hide(speechText1, speechText2);
            Run(Talk(speechText3));
        }
        else if (second && !partialEnding2)
        {
            partialEnding2 = true;
            Hide(speechText1, speechText2);
        }
    }

    /// <summary>
    /// The visible changes belong to OnFrame, so the ending adds only a wait of zero.
    /// </summary>
    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
