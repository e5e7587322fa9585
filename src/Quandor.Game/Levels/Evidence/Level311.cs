namespace Quandor.Game.Levels;

/// <summary>
/// Dad creeps up with a rolled newspaper on a spider that dangles over Grandpa's nap, and the girl who catches it first
/// names it.
/// </summary>
public sealed class Level311 : EvidenceLevel
{
    public required SceneObject speechText1, nest1, childFirst, childSecond, man1First, man1Second, man2First,
        man2Second, spider;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1);

    // The angel sets the scene; the girl's only line comes at the end.
    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Show(speechText1);
        Swap(childFirst, childSecond);
        Swap(man1First, man1Second);
        Swap(man2First, man2Second);
        Hide(spider);
        yield return Talk(speechText1);
        yield return Wait(0.5f);
    }
}
