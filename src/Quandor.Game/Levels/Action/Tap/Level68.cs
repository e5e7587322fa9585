namespace Quandor.Game.Levels;

/// <summary>A girl needs a fish to sit still for her drawing. Caught in the cage, it poses like a film star.</summary>
public sealed class Level68 : TapLevel
{
    public required Clip seaSound, cageSound;
    public required Animator cage;
    public required SceneObject fish1, fish2, smilingFace, speechText1, godEffect;

    /// <summary>Set once the cage has been sent over.</summary>
    public bool clicked;

    public void ProofClicked()
    {
        if (!clicked) Tapped();
    }

    protected override void Arrange()
    {
        Hide(fish1, fish2, smilingFace, speechText1);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart()
    {
        Loop(seaSound);
        Show(fish1);
        yield return Wait(0.5f);
        yield return Opening(speechText1);
        OpenInput();
    }

    protected override Routine Done()
    {
        yield return TapGlow(godEffect);
        clicked = true;
        Trigger(cage, "Yakala");
        yield return Wait(0.3f);
        Play(cageSound);
        Swap(fish1, fish2);
        Show(smilingFace);
        Hide(speechText1);
        yield return Wait(0.5f);
    }
}
