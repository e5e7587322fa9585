namespace Quandor.Game.Levels;

/// <summary>A girl sows a packet of bird seed in the proper order, and up comes a tree full of birds.</summary>
public sealed class Level249 : TickRowLevel
{
    public required Clip digSound, pourSound, growSound;
    public required SceneObject speechText1, hole, rain, sprout, tree, sower, surprised;

    protected override bool InOrder => true;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, hole, rain, sprout, tree, surprised);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Show(hole);
        Play(digSound);
        yield return Wait(0.6f);
        Show(rain);
        Play(pourSound);
        yield return Wait(0.8f);
        Show(sprout);
        yield return Wait(0.6f);
        Hide(rain, sprout);
        Show(tree);
        Play(growSound);
        yield return Wait(1.6f);
        Swap(sower, surprised);
        yield return Talk(speechText1);
        yield return Wait(1);
    }
}
