/*
 * Lets the sun's animation run on the frames in which the button is held, and ends by swapping the
 * sun for the woman.
 */
namespace Quandor.Game.Levels;

/// <summary>Bellows stoke up the sun until a field of corn pops.</summary>
public sealed class Level397 : HoldLevel
{
    public required HoldIt clockButton;
    public required SceneObject womanPos2, sun;
    public required Clip womanLaugh;

    protected override HoldIt Held => clockButton;

    protected override void OnFrame()
    {
        // Copied every frame, so letting go turns the animator off again.
        sun.Get<Animator>().Enabled = clockButton.clicked;
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Hide(sun, speechText1);
        Show(womanPos2);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
