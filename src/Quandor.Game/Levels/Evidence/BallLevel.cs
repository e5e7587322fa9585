namespace Quandor.Game.Levels;

/// <summary>Balls come one after another until one of them is struck.</summary>
public abstract class BallLevel : EvidenceLevel
{
    private const float SecondsPerBall = 1.5f;

    public required SceneObject speechText;
    public List<SceneObject> balls = [];

    protected override bool Gated => false;

    protected override Routine LetsStart()
    {
        yield return Opening(speechText);
        Run(ThrowBalls());
        OpenInput();
    }

    private Routine ThrowBalls()
    {
        while (!levelComplated)
        {
            // Hidden first, so that the same ball twice in a row starts its flight again.
            Hide(balls);
            Show(Chance.Pick(balls));
            yield return Wait(SecondsPerBall);
        }
    }
}
