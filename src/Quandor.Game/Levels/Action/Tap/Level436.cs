namespace Quandor.Game.Levels;

/// <summary>
/// A man has had no post for a year: his house number hangs upside down. Set right, it brings the whole year at once.
/// </summary>
public sealed class Level436 : TapLevel
{
    public required Clip manHappy;
    public required SceneObject speechText1, speechText2, manPos1, manPos2, number666, number999;

    /// <summary>The plate can be set straight while he is still complaining.</summary>
    protected override bool TakesEarlyTaps => true;

    public void MailClicked() => Tapped();

    protected override void Arrange() => Hide(speechText1, speechText2, manPos2, number999);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(manPos1, manPos2);
        Swap(number666, number999);
        Play(manHappy);
        yield return Wait(1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
