namespace Quandor.Game.Levels;

/// <summary>
/// A woman on a stool is sure that a monster hides behind the curtain. Its tail gives away a mouse, and the cat hiding
/// from it.
/// </summary>
public sealed class Level23 : TapLevel
{
    public required Clip sound;
    public required Animator arm, mouse, curtain;
    public required SceneObject arm1, femaleConfused, head1, head2, speechText1, speechText2, godEffect;

    public void ProofClicked() => Tapped();

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, arm1, femaleConfused, head2);
        Show(head1);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart() => AngelIntro(speechText1);

    protected override Routine Done()
    {
        yield return TapGlow(godEffect);
        Vibrate();
        Swap(arm.Object, arm1);
        Swap(head1, head2);
        Trigger(mouse, "Kos");
        Play(sound);
        yield return Wait(1);
        Trigger(curtain, "Acil");
        Show(femaleConfused);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
