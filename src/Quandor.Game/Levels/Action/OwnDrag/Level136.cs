/*
 * Counts popped muscles and ends the level when the total is reached. Drag136 calls PopMuscle for
 * each touch; the first pop changes the speech, and the last one starts Done.
 */
namespace Quandor.Game.Levels;

/// <summary>A needle shows that the two finalists of a strongman contest are mostly air.</summary>
public sealed class Level136 : BaseLevel
{
    public required Clip popSound;
    public required Target136 mMomst1, mMomst2;
    public required SceneObject speechText1, speechText2, speechText3, coachFace;
    public required SceneObject man1, man1Thin, man1Animation, man2, man2Thin, man2Animation;
    public int MuscleTotal = 2, MuscleCount;

    public void PopMuscle(Target136 yuva)
    {
        MuscleCount++;
        GiveFeedback();
        // A switched-off collider keeps one muscle from being touched and counted twice.
        yuva.Get<Collider>().Enabled = false;
        // Whatever is not mMomst1 is taken for the second man's muscle.
        var (man, thin, burst) = yuva == mMomst1 ? (man1, man1Thin, man1Animation) : (man2, man2Thin, man2Animation);
        Hide(man);
        Show(thin, burst);
        if (MuscleCount == 1)
        {
            Hide(speechText1);
            Run(Talk(speechText2));
        }

        // With a total of 2, the first pop starts speechText2 and the second comes here, even if
        // that speech is still running.
        if (MuscleCount == MuscleTotal) EndWith(Done());
    }

    public void GiveFeedback() => TapFeedback(popSound);

    protected override void Arrange() =>
        Hide(coachFace, speechText1, speechText2, speechText3, man1Animation, man2Animation, man1Thin, man2Thin);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        // The second speech gives way to the coach's face before the last speech starts.
        Swap(speechText2, coachFace);
        yield return Talk(speechText3);
        yield return Wait(0.5f);
    }
}
