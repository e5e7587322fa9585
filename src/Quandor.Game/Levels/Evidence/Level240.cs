namespace Quandor.Game.Levels;

/// <summary>A dog who shakes at every thunderclap is given headphones, and sings along to the music instead.</summary>
public sealed class Level240 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, dog1, dog2, cheered;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, cheered);
        Swap(dog2, dog1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(dog1, dog2);
        Show(cheered);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
