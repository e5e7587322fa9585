/*
 * Supplies the clock as the held object, whose done flag the base class reads as the solution, and
 * plays the winning shot as a series of still pictures. Each step hides one pose or ball and shows
 * the next.
 */
namespace Quandor.Game.Levels;

/// <summary>Holding the match clock stops the last second for long enough to score the winning basket.</summary>
public sealed class Level338 : HoldLevel
{
    private const float Beat = 0.2f;

    public required HoldIt clockButton;
    public required SceneObject text86, text87, pos1, pos2, pos3, pos4, pos4_2, pos5, ball_1, ball_2, ball_3, ball_4;
    public required SceneObject basketGroup, basketGroup_2, lastSecond, victory;

    protected override HoldIt Held => clockButton;

    protected override Routine Done()
    {
        Swap(basketGroup, basketGroup_2);
        Hide(speechText1);
        // A pause of 1 second and six beats of 0.2 put the closing speech 2.2 seconds after the
        // group is swapped.
        yield return Wait(1);
        Swap(pos1, pos2);
        yield return Wait(Beat);
        Swap(pos2, pos3);
        yield return Wait(Beat);
        Show(ball_1);
        Swap(pos3, pos4);
        yield return Wait(Beat);
        Swap(ball_1, ball_2);
        yield return Wait(Beat);
        Swap(ball_2, ball_3);
        Swap(pos4, pos4_2);
        yield return Wait(Beat);
        Hide(ball_3, pos4_2, lastSecond, text86);
        Show(ball_4, pos5, victory, text87);
        yield return Wait(Beat);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
