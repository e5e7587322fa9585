/*
 * Runs three questions in a row, each with its own pair of answers and its own handler for the
 * right one. LetsStart speaks the first question; a right answer goes through Pass, which swaps
 * the officer for the angel, and then NextQuestion, which swaps them back and offers the next
 * pair. The third right answer completes the level, while a wrong one at any stage resets the
 * scene and runs LetsStart again.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// An angel in a police uniform stops a car and wants three honest answers in a row. A fib starts the questions over.
/// </summary>
public sealed class Level5 : BaseLevel
{
    public required Clip siren, changeToGod;
    public required SceneObject speechBubble1, choice1_1, choice1_2, speechBubble2, choice2_1, choice2_2, speechBubble3,
        choice3_1, choice3_2;
    public required Animator effect;
    public required SceneObject police, policeHead, shadow;

    /// <summary>The marks of a passed stage.</summary>
    public required SceneObject B1, B2, B3;

    private SceneObject[] Officer => [shadow, police, policeHead];

    public void Choice1_True()
    {
        Pass(B1);
        Run(NextQuestion(speechBubble2, Talk2Choice));
    }

    public void Choice2_True()
    {
        Pass(B2);
        Run(NextQuestion(speechBubble3, Talk3Choice));
    }

    public void Choice3_True()
    {
        Pass(B3);
        Play(soundManager.winSound);
        LevelComplated();
    }

    public void Choice_False()
    {
        TapFeedback();
        Play(soundManager.failSound);
        Run(CFalse());
    }

    protected override void Arrange() => Reset();

    protected override Routine LetsStart()
    {
        yield return Opening(speechBubble1);
        After(0.5f, Talk1Choice);
    }

    private void Talk1Choice()
    {
        OpenInput();
        Show(choice1_1, choice1_2);
    }

    private void Talk2Choice() => Show(choice2_1, choice2_2);

    private void Talk3Choice() => Show(choice3_1, choice3_2);

    private void Reset()
    {
        ClearStage();
        Hide(angel);
        Show(Officer);
        Play(siren);
    }

    private void ClearStage()
    {
        Hide(speechBubble1, speechBubble2, speechBubble3, B1, B2, B3);
        Hide(choice1_1, choice1_2, choice2_1, choice2_2, choice3_1, choice3_2);
    }

    /// <summary>An honest answer: the disguise slips for a moment.</summary>
    private void Pass(SceneObject mark)
    {
        // Must come before the mark is shown, because ClearStage hides all three marks too.
        ClearStage();
        Hide(Officer);
        Show(mark, angel);
        Trigger(effect, "Kaybol");
        Play(changeToGod);
        Play(soundManager.litleWinSound);
        TapFeedback();
    }

    private Routine NextQuestion(SceneObject bubble, Action offerAnswers)
    {
        // The angel stays on stage while this bubble is spoken; the officer returns afterwards,
        // and the answers follow half a second later.
        yield return Talk(bubble, 2);
        Hide(angel);
        Show(Officer);
        After(0.5f, offerAnswers);
    }

    private Routine CFalse()
    {
        uiManager.ShowTrueOrFalse(false);
        // The officer and siren are back at once, but question one waits a second more.
        Reset();
        yield return Wait(1);
        Run(LetsStart());
    }
}
