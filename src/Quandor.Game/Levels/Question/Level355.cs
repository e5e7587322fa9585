namespace Quandor.Game.Levels;

/// <summary>
/// The lemonade stand's takings have gone. One friend's bag holds lemons, the other's the coins, kept safe from the
/// seller.
/// </summary>
public sealed class Level355 : QuestionLevel
{
    public required SceneObject leftGirl_pos1, leftGirl_pos2, rightGirl_pos1, rightGirl_pos2, midGirl_pos1,
        midGirl_pos2;
    public required SceneObject leftBag_pos1, leftBag_pos2, rightBag_pos2, rightBag_pos1, coins,
        speechText1, speechText2;
    public bool partialEnding, left, right;
    public int counter;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    public void ShowLeftBag()
    {
        if (left) return;
        (left, counter) = (true, counter + 1);
        Swap(leftBag_pos1, leftBag_pos2);
    }

    public void ShowRightBag()
    {
        if (right) return;
        (right, counter) = (true, counter + 1);
        Swap(rightBag_pos1, rightBag_pos2);
    }

    protected override void OnFrame()
    {
        if (!left || !right || partialEnding) return;
        partialEnding = true;
        Hide(speechText1);
        Run(AnimationScene());
    }

    /// <summary>
    /// Until both bags have been looked into, an answer only asks for them; then the usual verdict judges it.
    /// </summary>
    public override void ChoiceDone(bool truechoice)
    {
        if (left && right) base.ChoiceDone(truechoice);
        else AskForEvidence(counter);
    }

    protected override Routine Done()
    {
        yield return null;
    }

    private Routine AnimationScene()
    {
        Swap(midGirl_pos1, midGirl_pos2);
        yield return Wait(1.5f);
        Freeze(midGirl_pos2.Get<Animator>());
        yield return Talk(speechText2);
    }
}
