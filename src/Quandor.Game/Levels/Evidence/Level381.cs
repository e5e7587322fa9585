/*
 * Three nests stand for three lengths of cable, and OnFrame shows each line as its nest is filled,
 * in whatever order the player works. With all three found, Done stops the traffic and swaps in
 * the arrived car and the girl's second picture.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A cable car dangles over a valley until three lengths of cable are mended, and it arrives full of goats.
/// </summary>
public sealed class Level381 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, nest3, line1, line2, line3, cars, carsSecond,
        girlSecond, girlFirst;
    public required Clip womanLaugh, traffic;

    protected override bool IsSolved => Found<Nest>(nest1, nest2, nest3);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Loop(traffic);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        if (InputOpen)
        {
            if (Found<Nest>(nest1)) Show(line1);
            if (Found<Nest>(nest2)) Show(line2);
            if (Found<Nest>(nest3)) Show(line3);
        }

        // Comes after the lines, so a cable just mended is already shown when the base class does
        // its frame work.
        base.OnFrame();
    }

    protected override Routine Done()
    {
        // Leaves the last mended line on view for half a second before the cars change.
        yield return Wait(0.5f);
        Freeze(cars.Get<Animator>());
        // Ends the traffic loop that Arrange started.
        StopLoop();
        Swap(cars, carsSecond);
        Swap(girlFirst, girlSecond);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
