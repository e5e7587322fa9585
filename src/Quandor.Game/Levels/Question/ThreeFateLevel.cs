namespace Quandor.Game.Levels;

/// <summary>A fate level with three fates for one person: a scorching, a locking-up and a happy ending, each told by its own bubble.</summary>
public abstract class ThreeFateLevel : FateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, female, female1, female2, female3;
    public required Clip burnSound, prisonSound, happySound;

    protected sealed override Func<Routine>[] Outcomes => [Animation1, Animation2, Animation3];

    protected sealed override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected sealed override Routine LetsStart() => FateIntro(speechText1);

    private Routine Animation1() => Outcome(effect1, burnSound, female1, speechText2);

    private Routine Animation2() => Outcome(effect2, prisonSound, female2, speechText3);

    private Routine Animation3() => Outcome(effect3, happySound, female3, speechText4);

    private Routine Outcome(SceneObject? effect, Clip sound, SceneObject after, SceneObject bubble)
    {
        Decree(effect, speechText1);
        Play(sound);
        Swap(female, after);
        yield return Talk(bubble);
        yield return Wait(1.5f);
    }
}
