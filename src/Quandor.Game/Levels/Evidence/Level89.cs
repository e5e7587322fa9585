namespace Quandor.Game.Levels;

/// <summary>A regatta is becalmed until the wind is brought to it, and one boat takes it the wrong way.</summary>
public sealed class Level89 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2;
    public required Animator ship1, ship2, ship3;
    public required Clip windSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(windSound);
        Hide(speechText1);
        Trigger(ship1, "Git");
        Trigger(ship2, "Git");
        Trigger(ship3, "Git");
        yield return Wait(1);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
