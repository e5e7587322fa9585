namespace Quandor.Game.Levels;

/// <summary>
/// An own-verdict level without evidence whose answers are on show from the start, and stay on the end screen.
/// </summary>
public abstract class AnswersStayLevel : OwnVerdictLevel
{
    protected override void Arrange() => ShowChoices();

    protected override Routine LetsStart() => AngelIntro();

    protected sealed override void Right()
    {
        hideChoices = false;
        base.Right();
    }
}
