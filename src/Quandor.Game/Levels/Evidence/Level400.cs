namespace Quandor.Game.Levels;

/// <summary>
/// A boy's toy robot has stopped, and a fresh battery gives it a heartbeat and an alarm clock's habits.
/// </summary>
public sealed class Level400 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, speechText3, nest1, momPos1, momPos2, childPos1,
        childPos2, line;
    public required Clip womanLaugh, womanCry, heartBeat;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(womanCry);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(childPos1, childPos2);
        Swap(momPos1, momPos2);
        Show(line);
        Play(heartBeat);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Talk(speechText3);
        yield return Wait(0);
    }
}
