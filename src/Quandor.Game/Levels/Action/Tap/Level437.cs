namespace Quandor.Game.Levels;

/// <summary>
/// A man's hiccups spoil a dinner date, until a fright from above sends him up the lamp and cures him.
/// </summary>
public sealed class Level437 : TapLevel
{
    public required Clip manScream, womanLaugh;
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2, manPos1, manPos2, manPos3;

    /// <summary>A fright works best when he least expects it.</summary>
    protected override bool TakesEarlyTaps => true;

    public void ManClicked() => Tapped();

    protected override void Arrange() => Hide(speechText1, speechText2, womanPos2, manPos2, manPos3);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(manPos1, manPos2);
        yield return Wait(0.5f);
        Swap(manPos2, manPos3);
        Swap(womanPos1, womanPos2);
        Play(manScream);
        yield return Wait(0.5f);
        Play(womanLaugh);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
