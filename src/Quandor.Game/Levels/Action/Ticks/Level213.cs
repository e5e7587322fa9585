namespace Quandor.Game.Levels;

/// <summary>A baker stacks a wedding cake from the bottom tier up, and the cat claims the top.</summary>
public sealed class Level213 : TickRowLevel
{
    public required SceneObject speechText1, questionBoxes;

    protected override bool InOrder => true;

    public override void Reset()
    {
        Show(questionBoxes);
        base.Reset();
    }

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, questionBoxes);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1);
        Show(questionBoxes);
        OpenInput();
    }

    protected override void Ticked(int id) => Hide(questionBoxes);

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
