namespace Quandor.Game.Levels;

/// <summary>
/// A knighting waits on a sword that is stuck in a stone, and the new knight has no idea what knights do.
/// </summary>
public sealed class Level433 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, Left_Knight_Pos1, Left_Knight_Pos2, Right_Knight_Pos1,
        Right_Knight_Pos2, sword_Place;
    public required Clip manHappy;

    protected override bool IsSolved => Found<Nest>(sword_Place);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(manHappy);
        Swap(Left_Knight_Pos1, Left_Knight_Pos2);
        Swap(Right_Knight_Pos1, Right_Knight_Pos2);
        Hide(speechText1);
        yield return Wait(1);
        Show(speechText2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
