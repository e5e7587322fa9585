namespace Quandor.Game.Levels;

/// <summary>A tonic turns a girl into a zombie, which gets her a seat on the beach.</summary>
public sealed class Level36 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2;
    public required FadeScript female, zombie;
    public required Clip zombieSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        female.ShowImage();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Play(zombieSound);
        Run(female.SlowlyHideImage());
        yield return zombie.SlowlyShowImage();
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
