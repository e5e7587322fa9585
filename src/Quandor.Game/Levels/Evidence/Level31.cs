/*
 * Shows progress while the two nests are being filled, then plays the digging as overlapping
 * animations and sounds.
 */
namespace Quandor.Game.Levels;

/// <summary>Given a spade and a carrot, a rabbit digs a well in the desert.</summary>
public sealed class Level31 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smilingFemale, hole, rabbit1, rabbit2, rabbit3, nest1, nest2;
    public required Animator female, water;
    public required Clip rabbitAppearDisappearSound, waterSound;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    protected override void Arrange() => Hide(speechText1, speechText2, smilingFemale, rabbit2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        // One filled nest is enough to swap in the second rabbit, whereas IsSolved is given both.
        // This comes before base.OnFrame, so the swap is made before the base class handles the
        // frame.
        if (InputOpen && (Found<Nest>(nest1) || Found<Nest>(nest2))) Swap(rabbit1, rabbit2);
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Trigger(rabbit2, "Kaybol");
        Play(rabbitAppearDisappearSound);
        Trigger(rabbit3, "Gorun");
        Trigger(hole, "Buyu");
        // The water starts 0.2 after the hole, and the smile follows at 0.2 + 0.4 = 0.6.
        yield return Wait(0.2f);
        Trigger(water, "Buyu");
        Play(waterSound);
        yield return Wait(0.4f);
        Show(smilingFemale);
        Freeze(female);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
