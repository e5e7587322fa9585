namespace Quandor.Game.Levels;

/// <summary>
/// Two husbands boast that they can outjump a frog. Whichever one is tapped becomes a frog, to his wife's delight or
/// despair.
/// </summary>
public sealed class Level132 : BaseLevel
{
    public required SceneObject leftMale, rightMale, leftFemaleFace, rightFemaleFace, leftFrog, rightFrog;
    public required SceneObject speechText1, speechText2, leftLine, rightLine, leftGodEffect, rightGodEffect;

    /// <summary>The glow of the side that was picked.</summary>
    public SceneObject? activeEffect;

    public void EvidenceClicked(SceneObject frog)
    {
        if (InputOpen) EndWith(End(frog));
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, leftLine, rightLine, leftFrog, rightFrog, leftFemaleFace, rightFemaleFace);
        Glow(leftGodEffect, false);
        Glow(rightGodEffect, false);
    }

    protected override Routine LetsStart() => AngelIntro(speechText1, speechText2);

    private Routine End(SceneObject frog)
    {
        Hide(speechText1, speechText2);
        TapFeedback();
        var left = frog == leftMale;
        Swap(left ? leftMale : rightMale, left ? leftFrog : rightFrog);
        Show(left ? leftFemaleFace : rightFemaleFace);
        activeEffect = left ? leftGodEffect : rightGodEffect;
        Glow(activeEffect, true);
        yield return Wait(0.5f);
        Glow(activeEffect, false);
        yield return Talk(left ? leftLine : rightLine);
        yield return Wait(0);
    }
}
