namespace Quandor.Game.Levels;

/// <summary>
/// A burst pipe soaks a man who needs something heavy to squash it shut. The old television does the job, and is not
/// missed.
/// </summary>
public sealed class Level25 : TapLevel
{
    public required Clip tvFallSound;
    public required Animator tv;
    public required SceneObject pipe1, pipe2, smilingFace, smokeEffect, speechText1, speechText2, godEffect;

    /// <summary>Set once the television has been sent down.</summary>
    public bool clicked;

    public void ProofClicked()
    {
        if (!clicked) Tapped();
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, pipe2, smilingFace, smokeEffect);
        Show(pipe1);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return TapGlow(godEffect);
        clicked = true;
        Hide(speechText1);
        Trigger(tv, "Dus");
        Play(tvFallSound);
        yield return Wait(0.2f);
        Show(smokeEffect, smilingFace);
        TypeAlong(speechText2);
        Swap(pipe1, pipe2);
        yield return Wait(1.5f);
    }

    /// <summary>Starts typing a bubble and carries on while it types.</summary>
    private void TypeAlong(SceneObject bubble)
    {
        Show(bubble);
        var typewriter = bubble.GetInChildren<TypeWritter>(hiddenToo: true)!;
        typewriter.ClearText();
        Run(typewriter.Typewriter());
        Trigger(bubble, "BuyuKucul");
    }
}
