namespace Quandor.Game.Levels;

/// <summary>
/// A circus lion sulks on his stool over a tangled mane, and once he is combed he will not stop showing off.
/// </summary>
public sealed class Level226 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, man1, man2, lion1, lion2, shadow1, shadow2;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Swap(man2, man1);
        Swap(lion2, lion1);
        Swap(shadow2, shadow1);
    }

    protected override Routine LetsStart() => AngelIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(man1, man2);
        Swap(lion1, lion2);
        Swap(shadow1, shadow2);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
