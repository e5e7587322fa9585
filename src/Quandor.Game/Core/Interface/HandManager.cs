namespace Quandor.Game.Core;

/// <summary>Points at the hint button, and later at the skip button, for a player who seems stuck.</summary>
public sealed class HandManager : Singleton<HandManager>
{
    public required SceneObject hintHand, skipHand;

    /// <summary>Seconds before a hand shows, and for which it stays.</summary>
    public float sec = 10, showsec = 5;

    private float startTime;
    private bool hintactive, skipactive;

    public void LevelStarted() => (startTime, hintactive) = (Time.Now, true);

    public void SikipTimeStart() => (startTime, skipactive) = (Time.Now, true);

    public void UsedHint()
    {
        hintactive = false;
        hintHand.Hide();
    }

    public void UsedSkip()
    {
        skipactive = false;
        skipHand.Hide();
    }

    public void LevelEnded()
    {
        UsedHint();
        UsedSkip();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.isTutorial) return;
        if (!GameManager.Instance.levelStart) LevelEnded();
        if (Time.Now - startTime <= sec) return;
        if (hintactive) Point(hintHand, UsedHint);
        if (skipactive) Point(skipHand, UsedSkip);
        hintactive = skipactive = false;
    }

    private void Point(SceneObject hand, Action withdraw)
    {
        hand.Show();
        After(showsec, withdraw);
    }
}
