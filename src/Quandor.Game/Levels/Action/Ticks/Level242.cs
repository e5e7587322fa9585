namespace Quandor.Game.Levels;

/// <summary>A witch's cauldron gets a vegetable soup, to the great relief of the frogs.</summary>
public sealed class Level242 : TickRowLevel
{
    public required SceneObject thanks;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(thanks);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0.4f);
        yield return Talk(thanks);
        yield return Wait(1);
    }
}
