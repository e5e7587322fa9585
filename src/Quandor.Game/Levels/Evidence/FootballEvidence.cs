namespace Quandor.Game.Levels;

/// <summary>A kick, which follows through if it has won the level and otherwise swings back.</summary>
public sealed class FootballEvidence : SwingEvidence
{
    public required KickBall hitImage;
    public Level193? lvl;

    /// <summary>The pictures of the kick, from the one at rest to the follow-through.</summary>
    public List<SceneObject> images = [];

    public bool inHit;

    protected override KickBall StrikingArea => hitImage;

    public void Clicked()
    {
        if (!InputOpen || evidenceOpened || inHit) return;
        soundManager.PlayClick();
        Swing();
    }

    protected override Routine Hit()
    {
        inHit = true;
        var fullStretch = images.Count - 2;
        yield return Flick(images, 0, fullStretch);
        yield return Wait(SecondsPerPicture);
        if (lvl is { levelComplated: true })
        {
            Swap(images[fullStretch], images[^1]);
            yield break;
        }

        yield return Flick(images, fullStretch, 0);
        inHit = false;
    }
}
