namespace Quandor.Game.Levels;

/// <summary>A bat that swings out, stays there for a moment and swings back.</summary>
public sealed class BaseballEvidence : SwingEvidence
{
    public required KickBall hitSquare;

    /// <summary>The pictures of the swing, from the one at rest.</summary>
    public List<SceneObject> squares = [];

    public bool isHit;

    protected override KickBall StrikingArea => hitSquare;

    public void ButtonClicked()
    {
        if (InputOpen && !evidenceOpened && !isHit) Swing();
    }

    protected override Routine Hit()
    {
        isHit = true;
        yield return Flick(squares, 0, squares.Count - 1);
        yield return Wait(0.5f);
        yield return Flick(squares, squares.Count - 1, 0);
        isHit = false;
    }
}
