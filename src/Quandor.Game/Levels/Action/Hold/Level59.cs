/*
 * Makes a hole grow while a button is held, and counts the level as solved when the button is done
 * or the hole is wide enough. OnFrame drives the growth through Widen, which also changes the
 * speech on the first held frame. Done then shrinks the hole to nothing before it triggers the
 * astronaut and the background.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A lost astronaut's wormhole is too small. Held, it swells until it snaps shut and flings her home.
/// </summary>
public sealed class Level59 : EvidenceLevel
{
    private const float GrowthPerFrame = 1.01f, FullGrowth = 6;
    private static readonly Vector2 ShrinkStep = new(10, 4);

    public required HoldIt pressedButton;
    public required Animator background, astronaut;
    public required SceneObject hole, speechText1, speechText2, speechText3;

    private bool portal;

    /// <summary>
    /// Growth compounds per frame and letting go does not undo it: from rest scale, 1.01 to the
    /// power 180 is about 5.996, so the 181st held frame passes six.
    /// </summary>
    protected override bool IsSolved => pressedButton.done || hole.LocalScale.X > FullGrowth * hole.RestScale.X;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        if (!InputOpen || levelComplated) return;
        GodVoice(pressedButton.clicked);
        if (pressedButton.clicked) Widen();
        base.OnFrame();
    }

    protected override Routine Done()
    {
        while (hole.LocalScale.X > 0)
        {
            // The clamp stops the last step from taking the scale below zero, which would mirror
            // the picture.
            hole.LocalScale = Vector2.Max(hole.LocalScale - ShrinkStep, Vector2.Zero);
            yield return Wait(0.01f);
        }

        Hide(speechText2);
        Trigger(astronaut, "Uc");
        GodVoice(false);
        Trigger(background, "Kay");
        yield return Wait(2);
        yield return Talk(speechText3);
        yield return Wait(0);
    }

    private void Widen()
    {
        hole.LocalScale *= GrowthPerFrame;
        // Widen runs on each held frame, so this flag keeps the speech from starting again every
        // time.
        if (portal) return;
        portal = true;
        Hide(speechText1);
        Run(Talk(speechText2));
    }
}
