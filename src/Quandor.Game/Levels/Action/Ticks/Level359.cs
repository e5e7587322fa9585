namespace Quandor.Game.Levels;

/// <summary>A boy fits out a bowl for the class goldfish, which moves into the castle and crowns itself.</summary>
public sealed class Level359 : TickRowLevel
{
    public required Clip crownSound;
    public required SceneObject speechText1, fish, crown, owner, pleased;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, fish, crown, pleased);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0.6f);
        Swap(owner, pleased);
        Show(fish);
        yield return Wait(1.4f);
        Show(crown);
        Play(crownSound);
        yield return Wait(0.5f);
        yield return Talk(speechText1);
        yield return Wait(1);
    }
}
