namespace Quandor.Game.Levels;

/// <summary>A girl finds a chick that has fallen out of its nest, and its mother thanks her with a worm.</summary>
public sealed class Level94 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, bird1, bird3, childSmiling;
    public required Clip sound, evidenceOpenSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Show(bird1);
        Hide(bird3, childSmiling);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(bird1, bird3);
        Hide(speechText1);
        yield return Wait(1.2f);
        Show(childSmiling);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
