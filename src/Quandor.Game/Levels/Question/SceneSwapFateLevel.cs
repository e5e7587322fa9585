namespace Quandor.Game.Levels;

/// <summary>
/// A fate level whose every outcome clears the start scene away behind smoke and puts the fate's own scene in its
/// place.
/// </summary>
public abstract class SceneSwapFateLevel : FateLevel
{
    public required SceneObject sceneStart;

    /// <summary>The intro's bubbles, which go as soon as a fate is picked.</summary>
    protected abstract SceneObject[] FirstSet { get; }

    /// <summary>The whole outcome: the opening, then the fate's bubble, read before the win.</summary>
    protected Routine SceneSwap(SceneObject? effect, Clip? sound, SceneObject scene, SceneObject bubble)
    {
        yield return SwapOpening(effect, sound, scene);
        yield return Talk(bubble);
        yield return Wait(1.5f);
    }

    /// <summary>
    /// Up to the new scene: the bubbles go, the pick is felt and glows, and one frame after the smoke the scene
    /// changes.
    /// </summary>
    protected Routine SwapOpening(SceneObject? effect, Clip? sound, SceneObject scene)
    {
        CloseFirstSet();
        GiveFeedback();
        Play(sound);
        ShowGodEffect(effect);
        yield return OpenVFXandWait();
        ChangeScene(scene);
    }

    /// <summary>The pick's glow, back at the size that its template gave it.</summary>
    protected virtual void ShowGodEffect(SceneObject? effect) => Glow(effect, true);

    private void CloseFirstSet() => Hide(FirstSet);

    private static void GiveFeedback() => TapFeedback();

    private Routine OpenVFXandWait()
    {
        After(0.2f, HideGodEffect);
        Show(smokeEffect);
        yield return null;
    }

    private void ChangeScene(SceneObject newScene) => Swap(sceneStart, newScene);
}
