namespace Quandor.Game.Levels;

/// <summary>
/// A granny locked out of her house gets her key back from the window box, and finds that the cat has made itself at
/// home.
/// </summary>
public sealed class Level430 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos2, key_Place, door_1, door_2, cat_Pos2;
    public required Clip womanLaugh, womanCry;

    protected override bool IsSolved => Found<Nest>(key_Place);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(womanCry);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(door_1, door_2);
        Show(womanPos2, cat_Pos2);
        Play(womanLaugh);
        Hide(speechText1);
        yield return Wait(1);
        Show(speechText2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
