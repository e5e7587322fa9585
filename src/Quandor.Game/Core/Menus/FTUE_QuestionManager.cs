/*
 * Leads the player through a list of questions, one at a time, on a single set of buttons. OnStart
 * wires the buttons and either runs UpdateQuestionAnswer for the first question or hides the form.
 * ButtonClicked marks an answer, and NextQuestion moves on once one is marked; after the last
 * question it stores DoneKey, which keeps IsDue false from then on. The text lists run in
 * parallel, so each needs an entry for every question.
 */
namespace Quandor.Game.Core;

/// <summary>A short questionnaire over the first start, when the remote configuration asks for one.</summary>
public sealed class FTUE_QuestionManager : Singleton<FTUE_QuestionManager>
{
    private const string DoneKey = "FTUE_Question";
    private const int ReportedQuestions = 5;

    /// <summary>From the card's foot to the middle of the Next button.</summary>
    private const float NextButtonGap = 128;

    /// <summary>An entry for each question. An empty answer hides its button.</summary>
    public required List<string> questions, subtexts, answers0, answers1, answers2, answers3, answers4;

    public required Label questionText, subText_Text;
    public required List<SceneObject> buttonList, lineList;
    public required Button nextButton;
    public required Animator speechBubble;

    /// <summary>
    /// The card behind the answers. It hangs from its top, and ends as far under the last answer shown as it begins
    /// over the first.
    /// </summary>
    public required SceneObject answerCard;
    public Colour activeColour, inactiveColour;

    private int idCurrentQuestion, idCurrentButton = -1;

    /// <summary>
    /// Either switch is enough, but a stored DoneKey overrules both.
    /// </summary>
    public static bool IsDue =>
        !World.Current.Prefs.HasKey(DoneKey) && (GameConfig.singleton.newFTUE || FirebaseRemote.Instance.newFTUE);

    /// <summary>
    /// Pressing the marked answer again clears it, and -1 stands for no answer.
    /// </summary>
    public void ButtonClicked(int id) => Select(id == idCurrentButton ? -1 : id);

    public void NextQuestion()
    {
        if (idCurrentButton < 0) return;
        if (idCurrentQuestion >= questions.Count - 1)
        {
            Prefs.SetInt(DoneKey, 1);
            Close();
            return;
        }

        // Counts up first, so leaving the first question reports FormQuestion1. The last question
        // returns above and reports nothing.
        if (++idCurrentQuestion <= ReportedQuestions)
            Answer.Of<IAnalytics>(World).DesignEvent($"FormQuestion{idCurrentQuestion}");
        Run(UpdateQuestionAnswer());
    }

    public Routine UpdateQuestionAnswer()
    {
        // With the mark cleared, NextQuestion ignores further presses until an answer is picked.
        Select(-1);
        Animate("HideButton");
        yield return Wait(0.5f);
        (questionText.Says, subText_Text.Says) = (questions[idCurrentQuestion], subtexts[idCurrentQuestion]);
        foreach (var (button, answers) in buttonList.Zip([answers0, answers1, answers2, answers3, answers4]))
            Caption(button).Says = answers[idCurrentQuestion];
        Animate("ShowButton");
        // Reads the new captions to decide which buttons show, so it must come after they are set.
        CheckLine();
    }

    public void CheckLine()
    {
        buttonList.ForEach(button => button.SetActive(Caption(button).Text != ""));
        var empty = buttonList.Count(button => !button.IsShown);
        foreach (var (index, line) in lineList.Index()) line.SetActive(index < lineList.Count - empty);
        var top = answerCard.LocalPosition.Y;
        var margin = top - (buttonList[0].LocalPosition.Y + buttonList[0].Size.Y / 2);
        // Throws if no button is shown, so each question needs at least one answer that is not
        // empty.
        var last = buttonList.Last(button => button.IsShown);
        // With the top at 300 and the first button's upper edge at 250, the margin is 50; a last
        // lower edge at -90 then gives a height of 440, and the card ends at -140.
        answerCard.Size = answerCard.Size with { Y = top - (last.LocalPosition.Y - last.Size.Y / 2) + margin };
        nextButton.Object.LocalPosition = new Vector2(0, top - answerCard.Size.Y - NextButtonGap);
    }

    public void Close() => Object.Hide();

    protected override void OnStart()
    {
        foreach (var (index, button) in buttonList.Index()) button.Get<Button>().Click.Add(() => ButtonClicked(index));
        nextButton.Click.Add(NextQuestion);
        if (IsDue) Run(UpdateQuestionAnswer());
        else Close();
    }

    protected override void OnQuit() => Answer.Of<IAnalytics>(World).DesignEvent("ChurnFormFtue");

    private static Label Caption(SceneObject button) => button.GetInChildren<Label>()!;

    private void Animate(string trigger)
    {
        foreach (var animator in buttonList.Select(button => button.Get<Animator>()).Append(speechBubble))
            animator.SetTrigger(trigger);
    }

    private void Select(int id)
    {
        idCurrentButton = id;
        foreach (var (index, button) in buttonList.Index())
            button.Get<Shape>().Colour = index == id ? activeColour : inactiveColour;
    }
}
