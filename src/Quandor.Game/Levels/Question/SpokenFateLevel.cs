namespace Quandor.Game.Levels;

/// <summary>
/// A fate level with three fates for one person; each is heard at the pick and closed by a bubble of its own.
/// </summary>
public abstract class SpokenFateLevel : FateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, female, female1, female2, female3;

    /// <summary>The sound of each fate, in the buttons' order.</summary>
    protected abstract Clip[] Sounds { get; }

    /// <summary>The bubble that closes each fate, in the buttons' order.</summary>
    protected virtual SceneObject[] Replies => [speechText2, speechText3, speechText4];

    protected sealed override Func<Routine>[] Outcomes =>
        [() => Outcome(effect1, 0, female1), () => Outcome(effect2, 1, female2), () => Outcome(effect3, 2, female3)];

    protected sealed override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected sealed override Routine LetsStart() => FateIntro(speechText1);

    private Routine Outcome(SceneObject? effect, int fate, SceneObject after)
    {
        Decree(effect, speechText1);
        Play(Sounds[fate]);
        Swap(female, after);
        yield return Talk(Replies[fate]);
        yield return Wait(1.5f);
    }
}
