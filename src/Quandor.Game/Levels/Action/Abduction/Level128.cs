/*
 * Runs a search in which each piece of evidence found brings the spaceship to that side to beam up
 * a son. Clicks arrive through the Notify events subscribed in Arrange, and _lock drops them while
 * a scene is playing. A correct click starts Travel, which moves the ship, then runs the beam
 * alongside the dialogue; a wrong one plays SpeechFalse. _onLeft records the side of the latest
 * find, and the routines pick their objects by it through Side.
 */
namespace Quandor.Game.Levels;

/// <summary>An alien mother collects her two sons, who are hiding on a farm in poor disguises.</summary>
public sealed class Level128 : BaseLevel
{
    private const float BeamOpen = 0.7f, CaptureTime = 0.8f, BeamClose = 0.5f, ReadingTime = 1.5f;

    public required SceneObject man1, man1Flying, man2, man2Flying, vfx1, vfx2, happyAlien, unhappyAlien;
    public required SceneObject SpaceShip, ShortBeam, DestinationPosition1, DestinationPosition2, speechText1;
    public required SceneObject speechText2Left, speechText3Left, speechText4Left, speechText5Left, speechTextFalseLeft;
    public required SceneObject speechText2Right, speechText3Right, speechText4Right, speechText5Right,
        speechTextFalseRight;
    public List<ClickEvidence> ClickEvidences = [];
    public List<ClickFalse> falseEvidences = [];
    public List<SceneObject> speechBubbleCloseList = [];
    public float TravelTime = 2;

    private int _hedefCounter;
    /// <summary>
    /// _lock starts closed and opens after the intro, after a wrong answer's reply and after the
    /// first exchange. As _onLeft changes only when the lock is open, it holds still while a scene
    /// plays.
    /// </summary>
    private bool _lock = true, _onLeft;

    public void EvidenceResolved(ClickEvidence completedEvidence, int positionIndex)
    {
        if (_lock) return;
        (_lock, _onLeft) = (true, positionIndex == 1);
        _hedefCounter++;
        CloseTheChatBoxes();
        TapFeedback();
        // Each piece of evidence counts once; a second click on it would otherwise raise the
        // counter again.
        completedEvidence.Notify -= EvidenceResolved;
        Show(Side(vfx1, vfx2));
        // The last find hands the same journey to EndWith. With two pieces of evidence, the first
        // is merely run and the second ends the level.
        if (_hedefCounter == ClickEvidences.Count) EndWith(Travel());
        else Run(Travel());
    }

    public void FalseChoice()
    {
        if (_lock) return;
        TapFeedback();
        Run(SpeechFalse());
    }

    public void CloseTheChatBoxes() => Hide(speechBubbleCloseList);

    protected override void Arrange()
    {
        CloseTheChatBoxes();
        Hide(happyAlien, vfx1, vfx2);
        ClickEvidences.ForEach(evidence => evidence.Notify += EvidenceResolved);
        falseEvidences.ForEach(decoy => decoy.Notify += FalseChoice);
    }

    protected override Routine LetsStart()
    {
        yield return StandardIntro(speechText1);
        _lock = false;
    }

    /// <summary>The one on the side of the latest find; the right one before any.</summary>
    private SceneObject Side(SceneObject left, SceneObject right) => _onLeft ? left : right;

    private Routine Say(SceneObject left, SceneObject right, float seconds = ReadingTime)
    {
        yield return Talk(Side(left, right));
        yield return Wait(seconds);
        CloseTheChatBoxes();
    }

    private Routine SpeechFalse()
    {
        _lock = true;
        CloseTheChatBoxes();
        Swap(happyAlien, unhappyAlien);
        yield return Say(speechTextFalseLeft, speechTextFalseRight, 0.5f);
        _lock = false;
    }

    private Routine Travel()
    {
        yield return SpaceShip.MoveTo(Side(DestinationPosition1, DestinationPosition2).Position, TravelTime,
            Ease.Linear);
        Log.Info("Travel Finished");
        Swap(unhappyAlien, happyAlien);
        // Started without waiting, so the beam plays under the dialogue. Its waits add up to 0.7 +
        // 0.8 + 0.5 = 2 seconds, less than the 3 seconds of reading time in either exchange, so it
        // is over before the lock can open and the side can change.
        Run(Beaming());
        yield return _hedefCounter == 1 ? FirstExchange() : LastExchange();
    }

    private Routine Beaming()
    {
        Show(ShortBeam);
        Trigger(ShortBeam, "OpenLight");
        yield return Wait(BeamOpen);
        Hide(Side(man1, man2), Side(vfx1, vfx2));
        Show(Side(man1Flying, man2Flying));
        yield return Wait(CaptureTime);
        Hide(Side(man1Flying, man2Flying));
        yield return Wait(BeamClose);
        Hide(ShortBeam);
    }

    private Routine FirstExchange()
    {
        yield return Say(speechText2Left, speechText2Right);
        yield return Say(speechText3Left, speechText3Right);
        _lock = false;
    }

    /// <summary>
    /// Leaves the lock closed, unlike the first exchange, so no click is taken after the last find.
    /// </summary>
    private Routine LastExchange()
    {
        yield return Say(speechText4Left, speechText4Right);
        yield return Say(speechText5Left, speechText5Right);
    }
}
