namespace Quandor.Game.Levels;

/// <summary>
/// A shipwrecked captain must jump from his mast just as the rescue helicopter's trampoline passes below.
/// </summary>
public sealed class Level438 : RetryLevel
{
    public required Clip manHappy, manScream;
    public required ControlFall controlFall;
    public required Button btnMan;
    public required SceneObject speechText1, speechText2, manPos1, manPos2, fallenGuy, helicopter;

    public void HelicopterControl() => Run(FailScene());

    public void LastSceneActivate()
    {
        if (!levelComplated) EndWith(Done());
    }

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void Again()
    {
        Show(manPos1);
        btnMan.Interactable = true;
    }

    private Routine FailScene()
    {
        Hide(speechText1);
        Swap(manPos1, fallenGuy);
        yield return Wait(0.5f);
        if (controlFall.complete) yield break;
        Play(manScream);
        yield return Wait(0.25f);
        Hide(fallenGuy);

        // Left where he landed, he would start the next fall there.
        fallenGuy.Get<Animator>().Rewind();
        False();
    }

    private Routine Done()
    {
        Hide(speechText1);
        Trigger(fallenGuy, "Caught");
        yield return Wait(0.3f);
        Hide(fallenGuy, helicopter);
        Show(manPos2);
        Play(manHappy);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
