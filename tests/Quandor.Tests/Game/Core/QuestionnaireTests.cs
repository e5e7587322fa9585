/*
 * Checks the questionnaire that lies over the first level when the newFTUE switch is on. Launch
 * starts such a game, the tests answer or abandon the form through its buttons, and Reported picks
 * the form's events out of the analytics log. A restart then shows whether the form was finished
 * for good or has to be asked again.
 */
using Quandor.Game.Core;
using Quandor.Playtest;
using Quandor.Tests.Game.Services;
using Quandor.Tests.Game.Meta;

namespace Quandor.Tests.Game.Core;

public sealed class QuestionnaireTests
{
    private static readonly string[] Answers = ["answer0", "answer1", "answer2", "answer3", "answer4"];

    [Fact]
    public void ItCoversTheFirstLevelUntilEveryQuestionIsAnsweredAndNeverReturns()
    {
        var run = Launch();
        var form = FTUE_QuestionManager.Instance;
        Assert.False(run.Player.CanPress("camera") || run.Player.CanPress("hintButton"));
        // The numbers are how many answers each of the three questions offers, and Index pairs
        // them with the question's place.
        foreach (var (index, answers) in ((int[])[5, 3, 4]).Index())
        {
            // Neither no answer nor one that was taken back will do.
            run.Wait(1);
            // The first tap on nextButton has no answer chosen. The pair on answer1 chooses it and
            // takes it back, so the second nextButton must fail too.
            foreach (var button in (string[])["nextButton", "answer1", "answer1", "nextButton"]) run.Player.Tap(button);
            run.Wait(1);
            Assert.True(run.Shows(form.questions[index]));
            Assert.Equal(Answers[..answers], Answers.Where(run.Player.CanPress));
            // Lines stand only between answers, so five answers show four lines.
            Assert.Equal(answers - 1, form.lineList.Count(Sight.CanBeSeen));

            // The card ends under the last answer, as far below it as it begins above the first.
            var card = form.answerCard.ScreenRect;
            var (first, last) = (form.buttonList[0].ScreenRect, form.buttonList[answers - 1].ScreenRect);
            Assert.Equal(card.Max.Y - first.Max.Y, last.Min.Y - card.Min.Y, 1);
            Assert.True(form.nextButton.Object.ScreenRect.Max.Y < card.Min.Y);
            // Two answers are left chosen together before moving on, the first and the last.
            foreach (var button in (string[])["answer0", Answers[answers - 1], "nextButton"]) run.Player.Tap(button);
        }

        Assert.True(run.Player.CanPress("camera"));
        using var again = run.Restart().Playing();
        Assert.True(again.Player.CanPress("camera"));
        Assert.Equal(["DesignEvent_FormQuestion1", "DesignEvent_FormQuestion2"], Reported(again));
    }

    [Fact]
    public void QuittingInTheMiddleIsReportedAndItIsAskedAgain()
    {
        using var run = Launch().Ready().Restart().Playing();
        // Only the first question has five answers, so a pressable answer4 shows that the form has
        // begun again from the start.
        Assert.True(run.Player.CanPress("answer4"));
        Assert.Equal(["DesignEvent_ChurnFormFtue"], Reported(run));
    }

    private static GameRun Launch() =>
        GameRun.Launch(new HeadlessHost().WithSettings(new { remote = new { newFTUE = true } })).Playing();

    private static IEnumerable<string> Reported(GameRun run) =>
        run.Events()
            .Where(line => $"{line["service"]}" == "analytics")
            .Select(line => $"{line["event"]}")
            .Where(name => name.Contains("Form"));
}
