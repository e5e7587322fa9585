namespace Quandor.Game.Levels;

/// <summary>
/// The stage directions that level scripts and their components share. Where they take null, they skip it.
/// </summary>
public abstract class LevelBehaviour : GameBehaviour
{
    protected static bool InputOpen => gameManager.levelStart;

    /// <summary>For input that no panel can block by lying over it: keys, polls and held pointers.</summary>
    protected static bool InputFree => InputOpen && !uiManager.somePanelOpen;

    protected static void Show(params IEnumerable<SceneObject?> objects)
    {
        foreach (var shown in objects) shown?.Show();
    }

    protected static void Hide(params IEnumerable<SceneObject?> objects)
    {
        foreach (var hidden in objects) hidden?.Hide();
    }

    protected static void Swap(SceneObject? before, SceneObject? after)
    {
        Hide(before);
        Show(after);
    }

    /// <summary>Shows the entry at that index and hides the others.</summary>
    protected static void ShowOnly(IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].SetActive(i == index);
    }

    protected static void Trigger(SceneObject animated, string trigger) => Trigger(animated.Get<Animator>(), trigger);

    protected static void Trigger(Animator? animator, string trigger) => animator?.SetTrigger(trigger);

    protected static void Freeze(Animator animator) => animator.Enabled = false;

    protected static void Play(Clip? clip)
    {
        if (clip is not null) soundManager.PlayEffectSound(clip);
    }

    protected static void Loop(Clip? clip)
    {
        if (clip is not null) soundManager.PlayEffectLoopSound(clip);
    }

    protected static void StopLoop() => soundManager.StopEffectLoopSound();

    protected static void LoopWhile(bool on, Clip clip)
    {
        if (on) Loop(clip);
        else StopLoop();
    }

    protected static void GodVoice(bool on) => soundManager.PlayGodVoice(on);

    protected static void Vibrate(int milliseconds = 100) => vibrationManager.Vibrate(milliseconds);

    /// <summary>What every tap gives: a vibration and a click.</summary>
    protected static void TapFeedback()
    {
        Vibrate();
        soundManager.PlayClick();
    }

    /// <summary>The same, with another sound in place of the click.</summary>
    protected static void TapFeedback(Clip sound)
    {
        Vibrate();
        soundManager.PlaySound(soundManager.buttonVoiceSource, sound, 1);
    }

    /// <summary>A god effect rests at no size, and glows at the size that its template gave it.</summary>
    protected static void Glow(SceneObject? effect, bool on) =>
        effect?.LocalScale = on ? effect.RestScale : Vector2.Zero;

    /// <summary>What taking hold of something gives: its glow, a vibration and the god voice.</summary>
    protected static void Grab(SceneObject? effect)
    {
        Glow(effect, true);
        Vibrate();
        GodVoice(true);
    }

    protected static void LetGo(SceneObject? effect)
    {
        Glow(effect, false);
        GodVoice(false);
    }

    protected void Flash(SceneObject? effect, float seconds = 0.2f)
    {
        Glow(effect, true);
        After(seconds, () => Glow(effect, false));
    }

    /// <summary>
    /// Moves a held thing above the scene: under <paramref name="layer"/>, or else to the front of its level.
    /// </summary>
    protected static void Lift(SceneObject held, SceneObject? layer) =>
        held.SetParent(layer ?? held.GetInParents<BaseLevel>()?.Object ?? held.Parent!);
}
