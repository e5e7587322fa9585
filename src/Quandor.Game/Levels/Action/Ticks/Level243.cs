namespace Quandor.Game.Levels;

/// <summary>A boy's snowman gets its hat, scarf, nose and buttons, and comes to life asking for gloves.</summary>
public sealed class Level243 : TickRowLevel
{
    public required Clip magicSound;
    public required SceneObject speechText1, stillArm, alive, builder, amazed;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, alive, amazed, question, angel);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0.6f);
        Play(magicSound);
        Swap(stillArm, alive);
        yield return Wait(0.6f);
        Swap(builder, amazed);
        yield return Talk(speechText1);
        yield return Wait(1);
    }
}
