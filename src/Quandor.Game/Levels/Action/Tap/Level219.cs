namespace Quandor.Game.Levels;

/// <summary>
/// A thief's cannon coughs up an iron ball that rolls at a guard's toes, until the lucky horseshoe over the gate
/// becomes a magnet.
/// </summary>
public sealed class Level219 : TapLevel
{
    public required SceneObject fire, bullet, evidence, magnet, policeConfused, thiefConfused, speechText1,
        speechText2, godEffect;

    public void EvidenceClicked() => Tapped();

    protected override void Arrange()
    {
        Glow(godEffect, false);
        Hide(speechText1, speechText2, fire, bullet, policeConfused, thiefConfused, magnet);
        Show(evidence);
    }

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        Show(fire);
        yield return Wait(0.2f);
        Swap(fire, bullet);
        yield return Wait(1.5f);
        yield return Talk(speechText1);
        OpenInput();
    }

    protected override Routine Done()
    {
        soundManager.PlayClick();
        Glow(godEffect, true);
        yield return Wait(0.5f);
        Glow(godEffect, false);
        Hide(speechText1);
        Swap(evidence, magnet);
        yield return Wait(1);
        Trigger(bullet, "yapis");
        yield return Wait(0.5f);
        Show(policeConfused, thiefConfused);
        Vibrate();
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
