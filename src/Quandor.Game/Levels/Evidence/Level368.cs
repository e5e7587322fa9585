/*
 * Keeps a rumble looping from the start until the nest is filled, then answers it with the
 * lightning sound, new pictures and a laugh.
 */
namespace Quandor.Game.Levels;

/// <summary>An inventor needs a bolt of lightning for his great machine, which turns out to make toast.</summary>
public sealed class Level368 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, womanFirst, womanSecond, manFirst, manSecond;
    public required Clip lightining, womanScream, womanLaugh, LightningRumble;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(womanScream);
        Loop(LightningRumble);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        // Ends the loop begun in Arrange, which would otherwise run on under the strike and the
        // laugh.
        StopLoop();
        Play(lightining);
        Swap(manFirst, manSecond);
        Show(womanSecond);
        // womanFirst is not hidden here; only her animation stops as womanSecond appears.
        Freeze(womanFirst.Get<Animator>());
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
