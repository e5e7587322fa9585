/*
 * Ties rain, its sound and the god voice to a held cloud button, frame by frame, until the button
 * reports that it is done. Done then clears the speeches and fades one set of flowers into the
 * other.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// An astronaut's garden on the Moon wilts, because the cloud that she packed will not rain until it is squeezed.
/// </summary>
public sealed class Level86 : EvidenceLevel
{
    public required HoldIt cloudButton;
    public required SceneObject rain, speechText1, speechText2;
    public required Clip sound, rainSound;
    public required FadeScript flowers1, flowers2;

    protected override bool IsSolved => cloudButton.done;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, rain);
        flowers1.ShowImage();
        flowers2.HideImage();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2);

    protected override void OnFrame()
    {
        // Without this return, a released button would go on stopping effect sounds while the
        // ending plays.
        if (levelComplated) return;
        var raining = cloudButton.clicked;
        // The clip starts again only when the effect source has fallen silent, so a long hold
        // repeats it without restarting it each frame.
        if (!raining) soundManager.StopEffectSound();
        else if (!soundManager.effectVoiceSource.IsPlaying) Play(rainSound);
        rain.SetActive(raining);
        GodVoice(raining);
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Hide(speechText1, speechText2);
        Play(sound);
        // Run, not yielded, so that the old flowers fade out while the new ones fade in.
        Run(flowers1.SlowlyHideImage());
        yield return flowers2.SlowlyShowImage();
        yield return Wait(1);
    }
}
