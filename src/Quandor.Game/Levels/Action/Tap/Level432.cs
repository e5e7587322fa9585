namespace Quandor.Game.Levels;

/// <summary>A camper's shadow show needs light: the torch comes on, and his bunny is bigger than the tent.</summary>
public sealed class Level432 : TapLevel
{
    public required Clip childLaugh;
    public required SceneObject speechText1, speechText2, childPos1, childPos2;

    /// <summary>The torch can be switched on while he is still grumbling.</summary>
    protected override bool TakesEarlyTaps => true;

    public void LightClicked() => Tapped();

    protected override void Arrange() => Hide(speechText1, speechText2, childPos2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Wait(0.5f);
        Swap(childPos1, childPos2);
        Play(childLaugh);
        Hide(speechText1);
        yield return Wait(1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
