/*
 * Drops the apples as the ending, which FinishedButton starts through Finish just as a shake does.
 * Arrange takes gravity off each apple's body so that it hangs still, and Done gives it back one
 * apple at a time.
 */
namespace Quandor.Game.Levels;

/// <summary>A great thinker is too hungry to think until the apples are shaken down.</summary>
public sealed class Level74 : CrossFadeShakeLevel
{
    public required SceneObject speechText, nomm1, nomm2, nomm3;
    public List<SceneObject> apples = [];
    public required Clip appleSound;

    public void FinishedButton() => Finish();

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText, nomm1, nomm2, nomm3);
        Object.Add<StrongGravity>();
        apples.ForEach(apple => apple.Get<Body>().UseGravity = false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText);

    protected override Routine Done()
    {
        yield return Shine(effect, 0.2f);
        Play(appleSound);
        Hide(speechText);
        // One apple every 0.1 seconds: five take half a second, before the full second's wait
        // below.
        foreach (var apple in apples)
        {
            apple.Get<Body>().UseGravity = true;
            yield return Wait(0.1f);
        }

        yield return Wait(1);
        // Run does not wait, so the fade plays on behind the three bubbles.
        Run(CrossFade());
        yield return Talk(nomm1);
        yield return Talk(nomm2);
        yield return Talk(nomm3);
        yield return Wait(0.5f);
    }
}
