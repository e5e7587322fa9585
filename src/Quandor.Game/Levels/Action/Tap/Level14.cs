namespace Quandor.Game.Levels;

/// <summary>
/// A sheriff and a bandit, both seven, face off with a water pistol beside Gran's clean washing, until the pistol
/// becomes a flower.
/// </summary>
public sealed class Level14 : TapLevel
{
    public required Clip flowerSound;
    public required SceneObject gun, flower, policeConfused, thiefConfused, speechText1, speechText2,
        speechText3, godEffect;

    public void ProofClicked() => Tapped();

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, policeConfused, thiefConfused, flower);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2, speechText3);

    protected override Routine Done()
    {
        yield return TapGlow(godEffect);
        Play(flowerSound);
        Hide(speechText3, gun);
        Show(flower, policeConfused, thiefConfused);
        yield return Wait(0.5f);
    }
}
