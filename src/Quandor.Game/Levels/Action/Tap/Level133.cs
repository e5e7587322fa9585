using Quandor.Game.Core;

namespace Quandor.Game.Levels;

/// <summary>
/// A grandad cannot get a barbell off the sand, until a muscle grows wherever he is tapped, and he lifts it with his
/// grandson aboard.
/// </summary>
public sealed class Level133 : BaseLevel
{
    public required SceneObject speechText1, boostBubble, zaferBubbles, withBarbellShadow, manShadow,
        manSon, manSmiling;
    public required FadeScript manThin, manWithMuscles;
    public List<Animator> manThinAnimatorlist = [];
    public required SceneObject leftShoulderMuscle, rightShoulderMuscle, leftLegMuscle, rightLegMuscle;
    public required SceneObject leftShoulderEffect, rightShoulderEffect, leftLegEffect, rightLegEffect;

    /// <summary>How long a muscle's sparkle lasts.</summary>
    public float effectTime = 0.3f;

    /// <summary>Taps so far, on whichever part.</summary>
    public int MuscleCounter;

    public void LeftArmClick() => Grow(leftShoulderMuscle, leftShoulderEffect);

    public void RightArmClick() => Grow(rightShoulderMuscle, rightShoulderEffect);

    public void LeftLegClick() => Grow(leftLegMuscle, leftLegEffect);

    public void RightLegClick() => Grow(rightLegMuscle, rightLegEffect);

    protected override void Arrange()
    {
        MuscleCounter = 0;
        Hide(speechText1, boostBubble, zaferBubbles, manShadow, manSmiling, manSon);
        Show(withBarbellShadow);
        manThin.ShowImage();
        manWithMuscles.HideImage();
        Hide(leftShoulderMuscle, rightShoulderMuscle, leftLegMuscle, rightLegMuscle);
        Hide(leftShoulderEffect, rightShoulderEffect, leftLegEffect, rightLegEffect);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    /// <summary>
    /// One tap: that part's muscle swells with a sparkle, and he feels it. The fourth tap, on any part, finishes him.
    /// </summary>
    private void Grow(SceneObject muscle, SceneObject effect)
    {
        MuscleCounter++;
        Show(muscle);
        Run(Sparkle(effect));
        Run(Boost());
        if (MuscleCounter == 4) EndWith(Done());
    }

    private Routine Sparkle(SceneObject effect)
    {
        Show(effect);
        yield return Wait(effectTime);
        Hide(effect);
    }

    private Routine Boost()
    {
        Hide(speechText1, boostBubble);
        yield return Talk(boostBubble);
        yield return Wait(2);
        Hide(boostBubble);
    }

    private Routine Done()
    {
        yield return Wait(effectTime + 0.8f);
        Hide(speechText1, boostBubble);
        Hide(leftShoulderMuscle, rightShoulderMuscle, leftLegMuscle, rightLegMuscle);
        foreach (var animator in manThinAnimatorlist) Trigger(animator, "normal");
        Run(manThin.SlowlyHideImage());
        yield return manWithMuscles.SlowlyShowImage();
        Show(manSmiling);
        yield return Wait(effectTime + 0.5f);
        Hide(speechText1, boostBubble);
        Hide(manWithMuscles.Object, manSmiling);
        Show(manSon, manShadow);
        Hide(withBarbellShadow);
        yield return Talk(zaferBubbles);
        yield return Wait(0);
    }
}
