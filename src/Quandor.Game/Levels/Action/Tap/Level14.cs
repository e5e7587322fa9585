namespace Quandor.Game.Levels;

/// <summary>A sheriff and a bandit, both seven, face off with a water pistol beside Gran's clean washing, until the pistol becomes a flower.</summary>
public sealed class Level14 : BaseLevel
{
    public required Clip flowerSound;
    public required SceneObject gun, flower, policeConfused, thiefConfused, speechText1, speechText2, speechText3, godEffect;

    public void ProofClicked()
    {
        if (InputOpen) EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, policeConfused, thiefConfused, flower);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2, speechText3);

    private Routine Done()
    {
        TapFeedback();
        Glow(godEffect, true);
        yield return Wait(0.5f);
        Glow(godEffect, false);
        Play(flowerSound);
        Hide(speechText3, gun);
        Show(flower, policeConfused, thiefConfused);
        yield return Wait(0.5f);
    }
}
