/*
 * Waits for both nests, then builds the ending in two stages: the three loose parts give way to
 * the pyramid, and a second later its top and both builders change at once.
 */
namespace Quandor.Game.Levels;

/// <summary>Two builders lack the last two blocks of their pyramid, and finish it without a door.</summary>
public sealed class Level332 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, man1_first, man2_first, man1_second,
        man2_second, part1, part2, part3, pyramid, pyramid_Top;
    public required Clip manHappy;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, part1, part2, part3);
        Show(pyramid);
        yield return Wait(1);
        // Needs pyramid on show already; the wait before it gives the player a second to see that
        // picture.
        Swap(pyramid, pyramid_Top);
        Show(speechText2);
        Swap(man1_first, man1_second);
        Swap(man2_first, man2_second);
        Play(manHappy);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
