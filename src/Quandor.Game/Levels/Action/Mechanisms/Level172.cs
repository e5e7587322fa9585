/*
 * Stages a beam puzzle in which satellites dragged into the beam report a wrong or a right hit.
 * The game locks hold everything still until the opening speeches are over. A wrong hit plays a
 * sequence that a later hit may interrupt, and leaves the locks open for another try. The right
 * hit locks everything and hands the ending to EndWith.
 */
namespace Quandor.Game.Levels;

/// <summary>An alien's laser is bounced back by the one satellite that is shiny enough.</summary>
public sealed class Level172 : BaseLevel
{
    public required Clip explosionSound;
    public required Animator ship;
    public required SceneObject speechText1, speechText2, speechTextFail, speechTextSuccess;
    public required SceneObject smilingAstronaut, beam1, beam2, satelliteActor, satelliteFakeActor;
    public List<GameLock> _gameLocks = [];

    /// <summary>
    /// The wrong-hit sequence started last, kept so that the next hit can cut it short; null until
    /// the first miss.
    /// </summary>
    private Job? wrongHit;

    public void LockObjects() => _gameLocks.ForEach(gameLock => gameLock.LockMono());

    public void UnlockObjects() => _gameLocks.ForEach(gameLock => gameLock.UnlockMono());

    public void CloseFirstSpeech() => Hide(speechText1, speechText2);

    public void HitWrongSatellite()
    {
        ClearStage();
        wrongHit = Run(HitWrongSatelliteAnim());
    }

    public void HitRightSatellite()
    {
        // Locked first, so that no other satellite can be dragged into the beam during the ending.
        LockObjects();
        ClearStage();
        EndWith(HitRightSatelliteAnim());
    }

    protected override void Arrange()
    {
        LockObjects();
        Hide(speechText1, speechText2, speechTextFail, speechTextSuccess, smilingAstronaut, satelliteActor,
            satelliteFakeActor);
        Show(beam1, beam2);
    }

    protected override Routine LetsStart()
    {
        // Yielded, so the locks open after both speeches and not during them.
        yield return Opening(speechText1, speechText2);
        UnlockObjects();
        OpenInput();
    }

    private void ClearStage()
    {
        CloseFirstSpeech();
        // Stopped before the hiding below, since a sequence still waiting out its 0.3 seconds
        // would otherwise show the failure speech afterwards.
        wrongHit?.Stop();
        Hide(speechTextFail, satelliteFakeActor);
    }

    private Routine HitWrongSatelliteAnim()
    {
        Show(satelliteFakeActor);
        yield return Wait(0.3f);
        Play(explosionSound);
        yield return Talk(speechTextFail, 0.3f);
    }

    private Routine HitRightSatelliteAnim()
    {
        Trigger(beam1, "HitRight");
        Trigger(beam2, "HitRight");
        Trigger(ship, "GetHit");
        Show(satelliteActor);
        yield return Talk(speechTextSuccess, 0.2f);
        // Yielding Done keeps the beams on screen until the success speech has finished.
        yield return Done();
    }

    private Routine Done()
    {
        Hide(beam1, beam2);
        Show(smilingAstronaut);
        yield return Wait(0);
    }
}
