namespace Quandor.Game.Levels;

/// <summary>A baker stacks a wedding cake from the bottom tier up, and the cat claims the top.</summary>
public sealed class Level213 : TickRowLevel
{
    public required SceneObject speechText1, speechText2, questionBoxes;

    protected override bool InOrder => true;

    public override void Reset()
    {
        Show(questionBoxes);
        base.Reset();
    }

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, speechText2, questionBoxes);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1);
        Show(questionBoxes);
        OpenInput();
    }

    protected override void Ticked(int id) => Hide(questionBoxes);

    /// <summary>The cat lands on the top tier before the baker speaks.</summary>
    protected override Routine Done()
    {
        yield return Wait(1.1f);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
