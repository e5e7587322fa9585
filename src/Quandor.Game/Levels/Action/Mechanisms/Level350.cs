/*
 * Turns a finished weld into a solved level. EffectControl adds up the touches and raises its
 * finish flag, IsSolved reads that flag, and Done takes the tool away and swaps the drenched man
 * for the dry one.
 */
namespace Quandor.Game.Levels;

/// <summary>A drenched man gets dry once the patch has been welded onto his pipe.</summary>
public sealed class Level350 : EvidenceLevel
{
    public required EffectControl effectControl;
    public required Animator patch;
    public required SceneObject speechText1, speechText2, manFirst, manSecond, tool;

    protected override bool IsSolved => effectControl.finish;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Freeze(patch);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(tool, speechText1);
        Swap(manFirst, manSecond);
        yield return Talk(speechText2);
        yield return Wait(2);
    }
}
