namespace Quandor.Game.Levels;

/// <summary>
/// A fate level in which the smoke clears on a scene of the fate's own, in place of the start scene, and a bubble tells
/// it.
/// </summary>
public abstract class SceneFateLevel : FateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, sceneStart;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected sealed override Routine LetsStart() => FateIntro(speechText1);

    protected Routine Scene(SceneObject? effect, Clip? sound, SceneObject scene, SceneObject bubble)
    {
        Decree(effect, speechText1);
        Play(sound);
        Swap(sceneStart, scene);
        yield return Talk(bubble);
        yield return Wait(1.5f);
    }
}
